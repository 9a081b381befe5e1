namespace Hexbury.Core;

/// <summary>Shows the game's version on its label.</summary>
public sealed class VersionUpdate : Component
{
    protected override void OnStart() => Owner.Get<Label>().Text = "V" + Host.Version;
}
