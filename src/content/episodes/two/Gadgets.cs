namespace Hexbury.Content.Episodes;

/// <summary>Props that open a screen, and the faces on those screens.</summary>
static class Gadgets
{
    public static readonly Texture VexaFace = Headshot(() => VexaFigure.Person, Faces.Smug, "Vexa");
    public static readonly Texture GorvinFace = Headshot(() => GorvinFigure.Person, Faces.Happy, "Gorvin");

    public static Texture Headshot(Func<Person> person, FaceShape face, string name) =>
        new Snapshot($"headshot/{name}", 160, 160, () =>
    {
        var (who, stage) = (person(), new SceneObject(name));
        stage.Add(who.Posed(Stance.Standing.Face(face))).LocalPosition = -who.Body[BodyBone.Head];
        return stage;
    })
        { Target = new(0, 0.14f, 0), Eye = new(0.15f, 0.18f, 1.05f), Outline = 3 };

    /// <summary>A hidden screen that holds the player while it is open.</summary>
    public static SceneObject GadgetScreen(this Layout m, string name) =>
        m.Root.Add(Kit.Screen($"{name} canvas", HudLayer.Panels)).AddModal(name).Hidden();

    /// <summary>Makes a prop open a screen each time it is used.</summary>
    public static InteractableItem Opening(this SceneObject prop, SceneObject screen, string title, Vector3 size)
    {
        prop.Add(Effects.Twinkle(size.X)).At(0, size.Y / 2, 0);
        return prop.Add(new EnvironmentInteractable
        {
            toolTipTex = title,
            isLevelObject = true,
            objectCollider = prop.Add(new BoxVolume { Size = size, Centre = Space.Up * size.Y / 2, IsTrigger = true }),
            objectsToEnable = [screen],
            objectsEnableTime = [0],
        });
    }

    /// <summary>A device's dark case, with the cross that shuts it. Returns the glass.</summary>
    public static Picture AddDevice(this SceneObject screen, float width, float height, Tone glass)
    {
        var shell = screen.AddCell(width, height, Tone.Dark).Popping();
        var display = shell.AddCell(width - 44, height - 52, glass).At(0, 4);
        shell.AddCloseButton().Hides(screen);
        return display;
    }

    public static Moment Has(this Moment when, GorvinAnimationController gorvin, Gorvin_Enemy_States state,
        SoundClip? line = null)
    {
        when.Start(new ChangeGorvinAnimation { gorvinController = gorvin, newState = state });
        return line is null ? when : when.Show(gorvin.Owner.Add(gorvin.Line(line)));
    }

    public static GorvinAnimationController Gorvin(this Layout m, Place place, Gorvin_Enemy_States state)
    {
        var gorvin = GorvinRig.Build(place, state);
        m.Root.Add(gorvin.Owner);
        return gorvin;
    }

    /// <summary>A noise brings her to look about her.</summary>
    public static void Alarms(this Layout m, Moment noise, Place at) =>
        m.Lure(noise.Play(Sounds.Horn, at), at, Repertoire.Find(Enemy_States.LookAround)!);
}
