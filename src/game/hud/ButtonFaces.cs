namespace Hexbury.Hud;

/// <summary>Changes the picture on a button's own object.</summary>
public static class ButtonFaces
{
    public static void SetFace(this Button button, Texture? normal, Texture? pressed = null)
    {
        button.Owner.GetBelow<Picture>().Texture = normal;
        button.PressedTexture = pressed;
    }
}
