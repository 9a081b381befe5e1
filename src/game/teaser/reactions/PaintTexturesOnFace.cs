namespace Hexbury.Teaser;

/// <summary>Paints her face in three coats, at the cues of a clip. Each is a material for her skin and a model over it.</summary>
public sealed class PaintTexturesOnFace : Component
{
    public const string FaceTag = "NormalFace";

    public static readonly string[] CoatTags = ["FacePaint1", "FacePaint2", "FacePaint3"];

    public List<Material> PaintTextures = [];

    public static void WashOff()
    {
        Tagged(FaceTag)?.Enabled = true;
        foreach (var coat in CoatTags) Tagged(coat)?.Enabled = false;
    }

    public void EnableFirstFaceTexture() => Paint(0);

    public void EnableSecondFaceTexture() => Paint(1);

    public void EnableThirdFaceTexture() => Paint(2);

    static Model? Tagged(string tag) => World.FindTagged(tag)?.Get<Model>();

    void Paint(int coat)
    {
        Tagged(FaceTag)?.Material = PaintTextures[coat];
        Tagged(CoatTags[coat])?.Enabled = true;
    }
}
