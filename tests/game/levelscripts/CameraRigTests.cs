/*
 * Covers three components that alter cameras: one turns the teacher's own rig in tight places, one
 * switches a set-piece camera off when she walks in, and one removes a layer from a camera's view.
 * The two zone tests place a trigger volume on a character and step twice before reading the
 * result.
 */
namespace Hexbury.Tests;

public sealed class CameraRigTests : RehearsalTest
{
    [Theory]
    [InlineData(3, true)]
    [InlineData(5, false)]
    public void Her_rig_swings_round_in_a_tight_place_and_comes_back_to_her_when_she_leaves(int episode, bool swings)
    {
        Begin(TaskName.Cooking);
        Constant.currentEpisode = episode;
        var (rig, before) = (Walker.SecondaryCamera, Walker.SecondaryCamera.LocalEuler);
        var zone = World.Add(new SceneObject("Doorway") { LocalPosition = Vexa.Owner.Position });
        zone.Add(new BoxVolume { Size = new Vector3(1, 2, 1), Centre = Space.Up, IsTrigger = true });
        var turn = zone.Add(new CameraAngleChange { Angle = 70, Pos = new Vector3(0, 0.4f, -0.2f) });
        Step(2);
        Pass(0.2f);
        Assert.Same(rig, turn.SecondaryCamera);
        // In episode 3 the rig takes the zone's offset and angle; in episode 5 the same zone
        // leaves it as it was.
        Assert.Equal(swings ? new Vector3(0, 0.4f, -0.2f) : Vector3.Zero, rig.LocalPosition);
        Assert.Equal(swings ? 70 : before.Y, rig.LocalEuler.Y, 1);

        // Four metres takes her clear of a zone one metre wide.
        Vexa.NavAgent.Warp(Vexa.Owner.Position + new Vector3(4, 0, 0));
        Step(2);
        Assert.Equal(Vector3.Zero, rig.LocalPosition);
        // Only the offset is undone when she leaves. The angle stays at the zone's 70.
        Assert.Equal(swings ? 70 : before.Y, rig.LocalEuler.Y, 1);
    }

    [Fact]
    public void A_set_piece_camera_goes_off_when_she_walks_in_and_not_when_he_does()
    {
        Begin(TaskName.Cooking);
        var look = World.Add(new SceneObject("Look"));
        // The zone starts around the player and is then moved onto her, so the only difference
        // between the two checks is who stands in it.
        var cut = World.Add(new SceneObject("Doorway") { LocalPosition = Game.player.Position });
        cut.Add(new BoxVolume { Size = new Vector3(1, 2, 1), Centre = Space.Up, IsTrigger = true });
        cut.Add(new DisableCamera { CameraReference = look });
        Step(2);
        Assert.True(look.Shown);

        cut.LocalPosition = Vexa.Owner.Position;
        Step(2);
        Assert.False(look.Shown);
    }

    [Theory]
    [InlineData(GameLayers.ItemsForCameraCulling, GameLayers.ItemsForCameraCulling)]
    [InlineData(33, 1)]
    public void A_camera_leaves_out_only_the_layer_it_is_told_to(int told, int layer)
    {
        var camera = World.Add(new SceneObject("Look")).Add(new Camera());
        var all = camera.Layers;
        var leaving = camera.Owner.Add(new ExcludeLayer());
        leaving.UpdateLayers(told);
        // The repeated call shows that the layer is cleared and not toggled, as a toggle would
        // bring it back.
        leaving.UpdateLayers(told);
        Assert.Equal(all & ~(1 << layer), camera.Layers);
        // Without this the test could pass on a layer that the camera never drew.
        Assert.NotEqual(0, all & (1 << layer));
    }
}
