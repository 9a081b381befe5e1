/*
 * Declares an empty static class, which has no members or instances.
 */
namespace Hexbury.Platform.Animation;

internal static class Folder;
