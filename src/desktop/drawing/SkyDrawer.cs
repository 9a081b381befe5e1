/*
 * Builds the sky around the eye out of unit directions, so that it moves with the viewer and
 * nothing in it comes nearer. Draw sets up its own view first, then queues quads layer by layer in
 * SpriteBatch, and flushes whenever the picture or the blending changes. Everything shares one
 * depth, so the order of the calls decides what covers what: dome, stars, sun or moon, vortex,
 * clouds. Places come from an index and the clock alone, so no state is kept between frames.
 */
namespace Hexbury.Desktop;

/// <summary>Draws the sky on the far plane, after everything solid, so that it costs only the pixels that show it.</summary>
static class SkyDrawer
{
    const int Segments = 16;
    const int MostClouds = 42;
    const int Stars = 260;
    const float DriftDegreesASecond = 0.25f;

    static readonly float[] Bands = [-90, 2, 7, 14, 24, 40, 60, 90];
    static readonly Colour DaySun = Colour.Hex("#FFF6CF");

    public static void Draw(View view, Stage stage)
    {
        var (sky, light) = (stage.Sky, stage.Daylight);
        // With the origin moved to the eye, directions serve as positions. Making z a hair less
        // than w then puts every point just inside the far plane, where it is not clipped away.
        var matrix = Matrix4x4.CreateTranslation(view.Eye) * view.Matrix;
        (matrix.M13, matrix.M23, matrix.M33, matrix.M43) =
            (matrix.M14 * 0.999999f, matrix.M24 * 0.999999f, matrix.M34 * 0.999999f, 0);
        Surfaces.BeginView(matrix, default, default, 0, 0, default);
        var turn = sky.Rotation.Y * Numbers.ToDegrees;

        DrawDome(light);
        if (light.Stars > 0) DrawStars(light.Stars, turn);
        // The moon's picture has its own colours and is tinted white, while the sun's is plain
        // white and takes its colour here. Either fades out as cloud goes from 0.6 to 0.9.
        var isNight = sky.HasMoon || light.Stars > 0.6f;
        Facing(stage.ToSun, 0.22f, 0.22f,
            (isNight ? Colour.White : DaySun).WithAlpha(Numbers.Fraction(0.9f, 0.6f, sky.Clouds)));
        SpriteBatch.Flush(isNight ? Sprites.Moon : Sprites.Sun, Blending.Alpha);
        if (sky.VortexColour.A > 0) DrawVortex(sky, turn);
        DrawClouds(sky, light, turn);
    }

    static void DrawDome(in Daylight light)
    {
        for (var band = 1; band < Bands.Length; band++)
        {
            var (low, high) = (Bands[band - 1], Bands[band]);
            var (lowColour, highColour) = (ColourAt(light, low), ColourAt(light, high));
            for (var yaw = 0f; yaw < 360; yaw += 360f / Segments)
            {
                // The remainder brings the last segment back to exactly 0, so that the dome closes
                // without a seam.
                var next = (yaw + 360f / Segments) % 360;
                SpriteBatch.Quad(
                    Toward(yaw, high), Toward(next, high), Toward(next, low), Toward(yaw, low), highColour, lowColour);
            }
        }
        SpriteBatch.Flush(null, Blending.Alpha);
    }

    static void DrawStars(float strength, float turn)
    {
        for (var i = 0; i < Stars; i++)
        {
            // Squaring the scatter keeps most stars near the smallest size.
            var size = 0.002f + 0.004f * Scatter(i, 0.57f) * Scatter(i, 0.57f);
            var twinkle = 0.75f + 0.25f * MathF.Sin(Clock.Time * 2 + i);
            var height = 6 + MathF.Asin(MathF.Abs(MathF.Sin(i * i * 0.37f)) * Scatter(i, 0.755f)) * Numbers.ToDegrees;
            Facing(Toward(i * 137.5f + turn, height), size, size, Colour.White.WithAlpha(strength * twinkle));
        }
        SpriteBatch.Flush(Sprites.Disc, Blending.Alpha);
    }

    static void DrawVortex(Sky sky, float turn)
    {
        // From -60 to 0 it widens from 0.5 to 4.5, so -30 gives 2.5; after that it only lightens,
        // up to 120.
        var open = Numbers.Fraction(-60, 0, sky.Vortex);
        var spin = Space.Around(Space.Up, turn + Clock.Time * 6);
        var colour = sky.VortexColour.Lighter(0.25f * Numbers.Fraction(0, 120, sky.Vortex));
        var radius = 0.5f + 4 * open;
        SpriteBatch.Quad(Space.Up, spin.Turn(Space.Right) * radius, spin.Turn(Space.Forward) * radius, colour);
        SpriteBatch.Flush(Sprites.Spiral, Blending.Additive);
    }

    static void DrawClouds(Sky sky, in Daylight light, float turn)
    {
        for (var kind = 0; kind < Sprites.Clouds.Length; kind++)
        {
            // Steps by the number of pictures so that each is flushed once: cover of 0.5 gives
            // indices 0 to 20, seven of each kind.
            for (var i = kind; i < sky.Clouds * MostClouds; i += Sprites.Clouds.Length)
            {
                var height = 9 + 40 * Scatter(i, 0.755f) * Scatter(i, 0.755f);
                var size = (0.055f + 0.045f * Scatter(i, 0.57f)) * (0.6f + sky.Clouds) * (0.8f + height / 50);
                // Higher clouds drift faster, from 0.2 degrees a second at the lowest to about
                // 0.53, so they slide past one another.
                var yaw = i * 137.5f + turn + Clock.Time * DriftDegreesASecond * (0.5f + height / 30);
                Facing(Toward(yaw, height), size * 2, size, light.Cloud.WithAlpha(0.7f + height / 90));
            }
            SpriteBatch.Flush(Sprites.Clouds[kind], Blending.Alpha);
        }
    }

    /// <summary>
    /// Horizon colour up to 2 degrees and zenith from 70, changing fastest low down, which is why
    /// the bands crowd there. At 24 degrees it is about 58% zenith.
    /// </summary>
    static Colour ColourAt(in Daylight light, float height) =>
        light.Horizon.Mix(light.Zenith, 1 - MathF.Pow(Numbers.Fraction(70, 2, height), 2.2f));

    static void Facing(Vector3 direction, float halfWidth, float halfHeight, Colour colour)
    {
        var facing = Space.Facing(direction);
        SpriteBatch.Quad(direction, facing.Turn(Space.Right) * halfWidth, facing.Turn(Space.Up) * halfHeight, colour);
    }

    static Vector3 Toward(float yaw, float height) => Space.Euler(-height, yaw, 0).Turn(Space.Forward);

    /// <summary>
    /// Repeatable scatter from 0 to 1: with a stride of 0.57, indices 0, 1 and 2 give 0.3, 0.87 and
    /// 0.44.
    /// </summary>
    static float Scatter(int index, float stride) => (index * stride + 0.3f) % 1;
}
