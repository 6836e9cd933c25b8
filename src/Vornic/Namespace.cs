/*
 * Declares an empty static class that carries nothing but its name.
 */
namespace Vornic;

public static class VornicMarker;
