/*
 * Declares a static class without members, so it holds no state.
 */
namespace Hexbury.Platform.Storage;

internal static class Folder;
