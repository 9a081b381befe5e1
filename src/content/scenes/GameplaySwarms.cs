/*
 * Makes the three swarms that fill the player's view: bees, piranhas and ants. Each creature is
 * modelled once as a static mesh, and its public method passes that mesh to Swarm with its own
 * rate, size and speed. Swarm does the shared work and returns a hidden object, which the caller
 * must attach and show.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.Scenes;

/// <summary>What buzzes, snaps and crawls before the player's eyes when he has touched the wrong thing.</summary>
static class GameplaySwarms
{
    static readonly Mesh Bee = Shape.Mesh("Bee", s =>
    {
        s.Ball(Butter, 0.3f, 10).Scale(1.5f, 1, 1);
        s.Torus(Ink, 0.25f, 0.055f, 10).Turn(0, 0, 90).At(0.14f, 0, 0).MirrorX();
        s.Ball(Ink, 0.19f, 8).At(0.45f, 0, 0);
        s.Ball(White, 0.2f, 8).Scale(0.7f, 1.2f, 0.3f).At(0.12f, 0.42f, 0).MirrorX();
    });

    static readonly Mesh Piranha = Shape.Mesh("Piranha", s =>
    {
        s.Ball(Coral, 0.36f, 10).Scale(1.2f, 1, 0.5f).Fade(Teal);
        s.Extrude(Teal, [(-0.35f, 0), (-0.7f, 0.28f), (-0.7f, -0.28f)], 0.06f);
        s.Ball(White, 0.09f, 8).At(0.22f, 0.13f, 0.12f).MirrorZ();
        // Three teeth step along the jaw at x 0.2, 0.29 and 0.38, and the mirror gives the other
        // side the same.
        s.Cone(White, 0.045f, 0.16f, sides: 5).At(0.2f, -0.16f, 0.13f).Repeat(3, 0.09f, 0.01f, -0.02f).MirrorZ();
    });

    static readonly Mesh Ant = Shape.Mesh("Ant", s =>
    {
        // Three balls at x -0.3, 0 and 0.3 form the body.
        s.Ball(Brick.Darker(0.4f), 0.17f, 8).At(-0.3f, 0, 0).Repeat(3, 0.3f, 0, 0);
        s.Rod(Ink, 0.025f, (-0.1f, -0.38f, 0), (0.1f, 0.38f, 0)).At(-0.14f, 0, 0).Repeat(3, 0.14f, 0, 0);
    });

    public static SceneObject Bees() => Swarm(Bee, rate: 30, size: 0.09f, speed: 0.9f);

    public static SceneObject Piranhas() => Swarm(Piranha, rate: 9, size: 0.22f, speed: 1.3f);

    public static SceneObject Ants() => Swarm(Ant, rate: 40, size: 0.07f, speed: 0.25f);

    static SceneObject Swarm(Mesh creature, float rate, float size, float speed)
    {
        // The swarm sits 0.9 ahead of its parent on the arms' layer, so the arms camera draws it
        // over the world, well within its range of 3.
        var swarm =
            new SceneObject($"{creature.Name} swarm") { Layer = GameLayers.ItemsForCameraCulling }.At(0, 0, 0.9f).Hidden();
        swarm.Add(new Particles
        {
            Mesh = creature,
            Shape = EmitterShape.Box,
            Area = new Vector3(1.6f, 1, 0.3f),
            Spread = 180,
            Rate = rate,
            Size = size,
            Speed = speed,
            Spin = 160,
            FollowsEmitter = true,
        });
        return swarm;
    }
}
