/*
 * Keeps a colour as four floats and converts it to and from hex text, bytes and a packed uint.
 * Multiplying does not clamp the parts; packing does, through Byte.
 */
using System.Globalization;

namespace Hexbury.Platform.Graphics;

/// <summary>An sRGB colour with straight alpha, each part from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => new(0, 0, 0, 0);

    /// <summary>The four bytes in memory order red, green, blue, alpha.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Colour Hex(string text)
    {
        var digits = text.TrimStart('#');
        if (digits.Length is not (6 or 8)) throw new FormatException($"'{text}' is not a colour.");
        // Six digits gain FF as alpha. Here red is the top byte, the reverse of Packed: "#2B2140"
        // parses as 0x2B2140FF but packs as 0xFF40212B.
        var value = uint.Parse(digits.PadRight(8, 'F'), NumberStyles.HexNumber);
        return Bytes((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
    }

    public static Colour Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Colour Unpack(uint packed) =>
        Bytes((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public Colour Mix(Colour other, float t) =>
        new(Numbers.Mix(R, other.R, t), Numbers.Mix(G, other.G, t), Numbers.Mix(B, other.B, t), Numbers.Mix(A, other.A, t));

    /// <summary>
    /// Mixes toward a white of the same alpha, so lightening leaves transparency alone.
    /// </summary>
    public Colour Lighter(float amount) => Mix(White.WithAlpha(A), amount);

    /// <summary>Darkens toward a cool ink rather than black.</summary>
    public Colour Darker(float amount) => Mix(new Colour(0.12f, 0.08f, 0.2f, A), amount);

    /// <summary>
    /// Adding a half makes the cast round to nearest, so 0.5 gives 128 and bytes from Unpack come
    /// back unchanged.
    /// </summary>
    static uint Byte(float part) => (uint)(Numbers.Clamp01(part) * 255 + 0.5f);
}
