/*
 * Walks the scene's items in order and hands each visible picture or label to its drawer, changing
 * the scissor box when the clip changes. Caches are emptied before anything is queued, so regions
 * fetched during the frame come after the reset.
 */
using Raylib_cs;

namespace Hexbury.Desktop;

/// <summary>Draws the laid-out canvases over the finished frame.</summary>
public static class UiDrawer
{
    static Vector2 paintedFor;
    static bool showsHand;

    public static void Draw()
    {
        // Glyph regions point into the atlas, so the caches must be cleared along with it, or they
        // would name places since given to others.
        if (paintedFor != Display.Size || Atlas.IsOverfull)
        {
            paintedFor = Display.Size;
            Atlas.Clear();
            DrawingCache.Clear();
            GlyphCache.Clear();
            UiScene.Arrange();
        }

        if (showsHand != UiPointer.IsOverButton)
            Raylib.SetMouseCursor((showsHand = !showsHand) ? MouseCursor.PointingHand : MouseCursor.Default);

        // What is queued must be drawn under the old culling state before that changes.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        var window = new Box(default, Display.Size);
        var clip = Box.Everything;
        foreach (ref readonly var item in UiScene.Items)
        {
            var place = item.Place;
            if (item.Component is not Graphic graphic) continue;
            if (graphic.Alpha * place.Alpha <= 0.003f || place.OnScreen.Grown(60 * place.CanvasScale).Within(place.Clip)
                .Within(window).IsEmpty)
            {
                // Text that is yet to fade or scroll in is set ahead, so that the frame in which it comes makes no garbage.
                if (graphic is Label hidden) hidden.SetIn(place.Box.Size);
                continue;
            }
            if (place.Clip != clip) ClipTo(clip = place.Clip);
            if (graphic is Picture picture) PictureDrawer.Draw(picture, place);
            else if (graphic is Label label) TextDrawer.Draw(label, place);
        }
        Raylib.EndScissorMode();
        Rlgl.SetTexture(0);
        Rlgl.EnableBackfaceCulling();
    }

    static void ClipTo(Box clip)
    {
        // Casting drops fractions, which the added 1 makes up for: from 10.6, 20 wide, becomes 10
        // to 31.
        if (clip == Box.Everything) Raylib.EndScissorMode();
        else Raylib.BeginScissorMode((int)clip.Min.X, (int)(Display.Size.Y - clip.Max.Y), (int)clip.Size.X + 1,
            (int)clip.Size.Y + 1);
    }
}
