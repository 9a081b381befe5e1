/*
 * Paints a picture as a three by three grid of textured cells, in up to three passes. Draw has
 * SheetFor settle the texture region, the box and the borders, then DrawFilled lays down the
 * picture with the part beyond its fill cut away. Glow and shine follow where there is any,
 * drawing the same sheet again with additive blending. The straight cuts that shape both the fill
 * and the shine's band come from Quads.Keep.
 */
using Raylib_cs;

namespace Hexbury.Desktop;

/// <summary>Draws a picture: whole or in nine slices, partly filled, with its hover glow and its shine.</summary>
internal static class PictureDrawer
{
    const float ShineStrength = 0.55f;

    static readonly Colour Greyed = new(0.62f, 0.6f, 0.66f, 0.8f);

    public static void Draw(Picture picture, in UiPlacement place)
    {
        var sheet = SheetFor(picture, place);
        var colour = picture.Colour.WithAlpha(Numbers.Clamp01(picture.Alpha) * place.Alpha);
        // A Drawing is left untinted here because SheetFor already asks DrawingCache for it
        // greyed; tinting it too would grey it twice.
        if (place.IsGreyed && picture.Texture is not Drawing) colour *= Greyed;
        DrawFilled(picture, sheet, colour, place.Box);

        var shine =
            picture.Owner.Find<Shine>() is { Enabled: true, Factor: > 0 and < 1 } found && !place.IsGreyed ? found.Factor : 0;
        if (place.Glow <= 0 && shine == 0) return;
        Raylib.BeginBlendMode(BlendMode.Additive);
        if (place.Glow > 0) DrawFilled(picture, sheet, colour.WithAlpha(colour.A * place.Glow), place.Box);
        if (shine > 0)
        {
            var across = Vector2.Normalize(new Vector2(1, -0.45f));
            var half = new Vector2(MathF.Min(sheet.Box.Size.X, sheet.Box.Size.Y) * 0.2f, 0);
            // The band travels width plus height, so that it starts and ends clear of the box
            // despite its slant: in a box of 200 by 100 its middle runs from 150 left of the
            // centre to 150 right.
            var middle = sheet.Box.Centre + new Vector2((shine - 0.5f) * (sheet.Box.Size.X + sheet.Box.Size.Y), 0);
            sheet.Draw(colour.WithAlpha(colour.A * ShineStrength),
                [Quads.Keep(across, middle - half), Quads.Keep(-across, middle + half)]);
        }
        Raylib.EndBlendMode();
    }

    static Sheet SheetFor(Picture picture, in UiPlacement place)
    {
        var box = place.Box;
        if (picture.Texture is not { } texture)
            return new Sheet(Atlas.White, box, Vector2.One, default, place.DrawMatrix);

        var native = new Vector2(texture.Width, texture.Height);
        // The smaller ratio wins, so the picture fits inside: 100 by 50 in a box of 60 by 60
        // becomes 60 by 30.
        if (picture.KeepAspect) box = Box.Around(box.Centre, native * MathF.Min(box.Size.X / native.X, box.Size.Y / native.Y));
        if (texture is not Drawing drawing)
            return new Sheet(Region.Whole(texture), box, native, default, place.DrawMatrix);

        var over = drawing.Overhang;
        box = new Box(box.Min - new Vector2(over.Left, over.Bottom), box.Max + new Vector2(over.Right, over.Top));
        // Without borders the whole drawing stretches, so it is made at the larger ratio to stay
        // sharp. With borders the corners keep their native size, hence 1.
        var zoom = drawing.Border == default ? MathF.Max(box.Size.X / native.X, box.Size.Y / native.Y) : 1;
        var region = DrawingCache.Get(drawing, zoom * place.CanvasScale, place.IsGreyed);
        return new Sheet(region, box, native, drawing.Border, place.DrawMatrix);
    }

    static void DrawFilled(Picture picture, in Sheet sheet, Colour colour, Box box)
    {
        var way = picture.FillReversed ? -1 : 1;
        if (picture.FillKind == FillKind.None || picture.Fill >= 1) sheet.Draw(colour, []);
        else if (picture.Fill <= 0) return;
        else if (picture.FillKind == FillKind.Radial)
        {
            // A wedge is convex only up to half a turn.
            for (var from = 0f; from < picture.Fill; from += 0.5f)
                sheet.Draw(colour, [Quads.Keep(Onward(from), box.Centre),
                    Quads.Keep(-Onward(MathF.Min(from + 0.5f, picture.Fill)), box.Centre)]);
        }
        else
        {
            // The cut keeps what lies behind the fill's edge. A horizontal fill of 0.25 in a box
            // 200 wide puts the edge 50 left of the centre and keeps the leftmost quarter;
            // reversed, the rightmost.
            var along = (picture.FillKind == FillKind.Horizontal ? Vector2.UnitX : Vector2.UnitY) * way;
            sheet.Draw(colour, [Quads.Keep(-along, box.Centre + along * box.Size * (picture.Fill - 0.5f))]);
        }

        // Points at right angles to a clock hand that has gone this many turns from the top,
        // clockwise, or anticlockwise when reversed.
        Vector2 Onward(float turns) => new(MathF.Cos(turns * MathF.Tau) * way, -MathF.Sin(turns * MathF.Tau));
    }

    readonly record struct Sheet(Region Region, Box Box, Vector2 Native, Insets Border, Matrix3x2 Matrix)
    {
        public void Draw(Colour colour, ReadOnlySpan<Vector3> cuts)
        {
            var room = Box.Size / Vector2.Max(Border.Size, Vector2.One);
            // Borders shrink together when the box is too small for them: a Border.Size of 40 by
            // 40 in a box of 30 by 60 gives 0.75.
            var shrink = MathF.Min(1, MathF.Min(room.X, room.Y));
            ReadOnlySpan<float> xs = [Box.Min.X, Box.Min.X + Border.Left * shrink, Box.Max.X - Border.Right * shrink, Box.Max.X];
            // These run from the top down to match vs, since y points up in the box but down in
            // the texture.
            ReadOnlySpan<float> ys = [Box.Max.Y, Box.Max.Y - Border.Top * shrink, Box.Min.Y + Border.Bottom * shrink, Box.Min.Y];
            ReadOnlySpan<float> us = [0, Border.Left / Native.X, 1 - Border.Right / Native.X, 1];
            ReadOnlySpan<float> vs = [0, Border.Top / Native.Y, 1 - Border.Bottom / Native.Y, 1];
            for (var row = 0; row < 3; row++)
            {
                for (var column = 0; column < 3; column++)
                {
                    var cell = new Box(new(xs[column], ys[row + 1]), new(xs[column + 1], ys[row]));
                    var uv = new Box(Region.Uv.At(new(us[column], vs[row])), Region.Uv.At(new(us[column + 1], vs[row + 1])));
                    Quads.Draw(Region with { Uv = uv }, cell, Matrix, colour, cuts);
                }
            }
        }
    }
}
