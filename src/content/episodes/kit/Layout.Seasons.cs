namespace Hexbury.Content.Episodes;

// What the winter and spring missions share.
public sealed partial class Layout
{
    /// <summary>Plays a tune in place of the sneaking one.</summary>
    public void Tune(SoundClip tune) => Opened.Start(new BGAudioSetter { audioClips = [tune] });

    /// <summary>A closed panel that holds the player still while it is open.</summary>
    public Popup Reading(string title, float width, float height, LevelBasedUI? keeper = null)
    {
        var popup = Root.Add(Kit.Screen(title, HudLayer.Panels)).AddPopup(title, title, width, height);
        popup.Root.Hidden().With(keeper ?? new LevelBasedUI());
        popup.Card.AddCloseButton().Hides(popup.Root);
        return popup;
    }

    /// <summary>Makes a prop open a panel as often as the player likes, and gives the moment of the first time.</summary>
    public Moment Consulted(SceneObject prop, string title, Vector3 size, Popup panel)
    {
        var opened = Used(prop, title, size);
        var handle = prop.Get<EnvironmentInteractable>();
        handle.isIterative = true;
        handle.objectsToEnable.Add(panel.Root);
        handle.objectsEnableTime.Add(0);
        return opened;
    }

    /// <summary>Quorrin, who gives up his present pose for another at each of the moments.</summary>
    public void Bystander(Place place, params (Moment When, Act Act)[] cues)
    {
        var figure = Prop(Quorrin.Waiting(), place);
        foreach (var (when, act) in cues)
            when.Swap(figure, figure = Prop(Quorrin.Person.Performing(act).With(new BlobShadow()), place));
    }
}

/// <summary>Turns Vexa one colour from her bun to her shoes, by handing her models to the material carrier on its object.</summary>
public sealed class Drenching : Component
{
    protected override void OnEnable()
    {
        var carrier = Owner.Get<TextureCarrier>();
        if (carrier.renderersToCorrect.Count == 0)
        {
            carrier.renderersToCorrect.AddRange(GameManager.Instance.neighbor.AllBelow<SkinnedModel>()
                .Where(model => model.Owner.Name is "Body" or "Skin" or "Face" or "Hair")
                .Select(model => new MaterialInstanceExtended(model, 0)));
        }
        carrier.AssignCommonSharedMaterials(out _);
    }
}
