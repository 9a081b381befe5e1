namespace Hexbury.Content.Screens;

/// <summary>The story's pages.</summary>
public static class StoryPictures
{
    public static readonly Texture[] All = [Shadows.House, Shadows.Teacher, Shadows.Bush, Shadows.Tiptoeing, Shadows.Running];
}
