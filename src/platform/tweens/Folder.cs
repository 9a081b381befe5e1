/*
 * Declares an empty internal static class with no members or state.
 */
namespace Hexbury.Platform.Tweens;

internal static class Folder;
