/*
 * Declares an empty internal static class with no members or state.
 */
namespace Hexbury.Platform.Ui;

internal static class Folder;
