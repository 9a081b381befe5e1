using Hexbury.Content.House;

namespace Hexbury.Playtest;

/// <summary>The player watches from the hall as Vexa walks off upstairs, with her small view on.</summary>
sealed class VexaScenario : IScenario
{
    public string Name => "vexa";
    public double FrameBar => 33;

    public void Prepare() => new FirstLoadScenario().Prepare();

    public void Load() => new Rehearsal(Hall.AtFrontDoor.Facing(Hall.Centre), TaskName.MakeUp1) { IsUnseen = true }.Load();

    /// <summary>Her first second finds the way and makes her walking clip, which happens once.</summary>
    public void Settle()
    {
        for (var step = 0; step < Clock.StepsPerSecond; step++) World.Step();
    }
}
