/*
 * Names the kinds of preference; each number indexes PlayerPrefsProvider's array of key lists.
 */
namespace Preferences;

public enum KeyType { Int, String, Float, Bool }
