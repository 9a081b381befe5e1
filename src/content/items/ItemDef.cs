namespace Hexbury.Content.Items;

/// <summary>What a thrown item does to the teacher.</summary>
public enum Impact { None, Small, Big, Cake }

/// <summary>
/// Everything that content says about one item. Keep it in a static field of any class, and the catalogue finds it:
/// <code>
/// public static readonly ItemDef Salt = new(ItemName.SALT, "Salt", new(0.14f, 0.24f, 0.14f),
///     s => s.Cylinder(White, 0.07f, 0.24f));
/// </code>
/// The model stands on y = 0, faces +z and fills <paramref name="Size"/>; a tool stands on its handle.
/// </summary>
public sealed partial record ItemDef(ItemName Name, string Title, Vector3 Size, Action<Shape> Draw)
{
    const int IconSize = 192;

    public Mesh Mesh { get; } = Shape.Mesh(Title, Draw);
    public Material Finish { get; init; } = Material.Plain;

    /// <summary>Long or flat: it lies on its back in the world, and is held by its lower end.</summary>
    public bool Lies { get; init; }

    public bool TwoHanded { get; init; }

    /// <summary>Further angles in the hand and in the icon.</summary>
    public Vector3 Tilt { get; init; }

    /// <summary>Applying it leaves it at the placer; otherwise it is used there, as a key or a tool is.</summary>
    public bool IsPlaced { get; init; }

    /// <summary>How often it can be used; being placed does not count.</summary>
    public int Uses { get; init; } = 1;

    public SoundClip? UseSound { get; init; }

    /// <summary>What it sounds like when thrown. The teacher comes to look.</summary>
    public SoundClip Noise { get; init; } = Sounds.Clatter;

    public Impact Impact { get; init; }
    public ThrowableItemType ComesBackAs { get; init; }

    /// <summary>The colour of the mess, if a throw breaks it.</summary>
    public Colour? BreaksInto { get; init; }

    /// <summary>Coins in the shop; 0 for what is not sold.</summary>
    public int Price { get; init; }

    /// <summary>Builds the world object of an item that is of a kind of its own.</summary>
    public Func<ItemDef, ItemCollection>? Special { get; init; }

    /// <summary>Builds a hand model that is more than the item's mesh.</summary>
    public Func<ItemDef, SceneObject>? SpecialInHand { get; init; }

    public Texture Icon =>
        LazyInitializer.EnsureInitialized(ref field, () => new Snapshot($"{Title} icon", IconSize, IconSize, Pictured)
        {
            Outline = 4,
            Direction = Lies ? new Vector3(0.25f, 0.2f, 1) : new Vector3(0.55f, Size.Y < Size.X * 0.45f ? 1.1f : 0.5f, 1),
        });

    /// <summary>The size of the model as it rests in the world.</summary>
    public Vector3 RestingSize => Lies ? new Vector3(Size.X, Size.Z, Size.Y) : Size;

    /// <summary>The look alone, as it rests in the world: for a thing that is shown once the item has been used.</summary>
    public SceneObject Model() => new SceneObject(Title).Drawn(RestingMesh, Finish);

    Mesh RestingMesh => !Lies ? Mesh : LazyInitializer.EnsureInitialized(ref field, () =>
        Shape.Mesh($"{Title} lying", s => s.Add(Mesh).Turn(-90).At(0, Size.Z / 2, Size.Y / 2)));

    SceneObject Pictured()
    {
        var stage = new SceneObject(Title);
        stage.Put(Mesh, material: Finish).LocalEuler = Lies && Size.Y > Size.X * 1.5f ? Tilt + new Vector3(0, 0, 38) : Tilt;
        return stage;
    }
}
