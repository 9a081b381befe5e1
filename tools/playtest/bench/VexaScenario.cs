using Hexbury.Content.House;

namespace Hexbury.Playtest;

/// <summary>The player watches from the hall as Vexa walks off upstairs, with her small view on.</summary>
sealed class VexaScenario : IScenario
{
    public string Name => "vexa";

    public void Load() => new Rehearsal(Hall.AtFrontDoor.Facing(Hall.Centre), TaskName.MakeUp1) { IsUnseen = true }.Load();
}
