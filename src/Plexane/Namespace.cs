/*
 * Declares one static class without members, so nothing here runs.
 */
namespace Plexane;

public static class PlexaneMarker;
