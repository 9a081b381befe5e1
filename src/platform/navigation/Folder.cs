/*
 * Declares an empty static class, with no members and no state.
 */
namespace Hexbury.Platform.Navigation;

internal static class Folder;
