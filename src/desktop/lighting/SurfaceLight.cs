using System.Runtime.Intrinsics;

namespace Hexbury.Desktop;

/// <summary>
/// The light on a point of the scenery, apart from the sky's colours, so that the weather can change without a new bake.
/// The w of the fill is how far it is out of doors; that of the lamplight is the share of the sun.
/// </summary>
readonly record struct SurfaceLight(Vector4 Fill, Vector4 Lamplight)
{
    public PackedLight Packed => new(PackedLight.Pack(Fill), PackedLight.Pack(Lamplight));

    public static SurfaceLight operator +(in SurfaceLight a, in SurfaceLight b) =>
        new(a.Fill + b.Fill, a.Lamplight + b.Lamplight);

    public static SurfaceLight operator *(in SurfaceLight a, float by) => new(a.Fill * by, a.Lamplight * by);

    public SurfaceLight WithSun(float share) => this with { Lamplight = Lamplight with { W = share } };
}

/// <summary>A <see cref="SurfaceLight"/> in eight bytes.</summary>
readonly record struct PackedLight(uint Fill, uint Lamplight)
{
    /// <summary>Finished light is stored halved, to leave room above white; this is light that changes nothing.</summary>
    public const uint Neutral = 0xFF808080;

    public static uint Pack(Vector4 value)
    {
        var parts = Vector128.ConvertToInt32Native(
            (Vector4.ClampNative(value, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f)).AsVector128());
        return (uint)(parts[0] | parts[1] << 8 | parts[2] << 16 | parts[3] << 24);
    }

    public uint Under(in Daylight daylight)
    {
        var (fill, lamplight) = (Unpack(Fill), Unpack(Lamplight));
        var light = fill.AsVector3() * daylight.FillColour(fill.W) + lamplight.AsVector3() + daylight.Sun * lamplight.W;
        return Pack(new Vector4(Shading.Tone(light) / 2, 1));
    }

    static Vector4 Unpack(uint bytes) => new Vector4((byte)bytes, (byte)(bytes >> 8), (byte)(bytes >> 16), bytes >> 24) / 255;
}
