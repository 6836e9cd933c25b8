/*
 * Declares a static class without members, so it holds no state.
 */
namespace Preferences;

public static class PreferencesMarker;
