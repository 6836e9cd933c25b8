/*
 * Declares an empty static class with no members or state.
 */
namespace Tamberlo;

public static class TamberloMarker;
