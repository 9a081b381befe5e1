namespace Hexbury.Menus;

/// <summary>Puts the teacher into her next costume each time a scene with her is built.</summary>
public sealed class RandomCostumeSelector : Component
{
    public static int Costume;

    public List<Model> vexa = [];
    public List<Texture> costumeVariations = [];

    protected override void OnCreate()
    {
        Costume = (Costume + 1) % costumeVariations.Count;
        foreach (var model in vexa) model.Texture = costumeVariations[Costume];
    }
}

/// <summary>Shows only what goes with her costume or, without <see cref="Enable"/>, all but that.</summary>
public sealed class RandomItemEnable : Component
{
    public List<SceneObject> objects = [];
    public bool Enable;

    public int index { get; private set; }

    protected override void OnStart()
    {
        index = RandomCostumeSelector.Costume;
        foreach (var (i, each) in objects.Index()) each.Shown = i == index == Enable;
    }
}
