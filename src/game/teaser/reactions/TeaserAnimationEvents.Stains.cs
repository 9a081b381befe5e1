/*
 * Places stains on her in two steps. A Get...Position method finds the marker nearest to the
 * touch, remembers its index and returns where the thrown prop should land; a later cue shows the
 * stain at that index. The Disable cues hide stains again and forget the index. Cake on the face
 * works differently, as an overlay whose opacity fades.
 */
namespace Hexbury.Teaser;

// What sticks to her, and where it lands.
public sealed partial class TeaserAnimationEvents
{
    public List<SceneObject> eggsOnBody = [];
    public List<SceneObject> cakesOnBody = [];

    /// <summary>Each marker has a child for each kind of berry.</summary>
    public List<SceneObject> berrysOnFace = [];

    public List<SceneObject> berrysOnBody = [];
    public FaceOverlay materialForCakeFace;
    public Model face;
    public Model Body;
    public Material FaceNormalMaterial;
    public Material FaceBombMaterial;
    public Material BodyNormalMaterial;
    public Material BodyBombMaterial;

    /// <summary>
    /// -1 means that no marker is chosen; ElementAtOrDefault then finds nothing, and an Enable cue
    /// shows nothing.
    /// </summary>
    int indexForBodyEgg = -1;
    int indexForBodyCake = -1;
    int indexForBerryFace = -1;
    int indexForBerryBody = -1;
    /// <summary>
    /// Shared by face and body: the child to show under whichever marker is chosen, set by the
    /// latest berry thrown at either.
    /// </summary>
    int ThrownBerryIndex = -1;

    public Vector3 GetEggOnBodyPosition(Vector3 touchPoint) => Nearest(eggsOnBody, touchPoint, out indexForBodyEgg);

    public Vector3 GetCakeOnBodyPosition(Vector3 touchPoint) => Nearest(cakesOnBody, touchPoint, out indexForBodyCake);

    public Vector3 GetBerryOnFacePosition(Vector3 touchPoint, int BerryIndex)
    {
        ThrownBerryIndex = BerryIndex;
        return Nearest(berrysOnFace, touchPoint, out indexForBerryFace);
    }

    public Vector3 GetBerryOnBodyPosition(Vector3 touchPoint, int BerryIndex)
    {
        ThrownBerryIndex = BerryIndex;
        return Nearest(berrysOnBody, touchPoint, out indexForBerryBody);
    }

    public void EnableEggOnBody() => eggsOnBody.ElementAtOrDefault(indexForBodyEgg)?.Show();

    public void DisableEggOnBody() => ClearBodyProps(ref indexForBodyEgg);

    public void EnableCakeOnBody() => cakesOnBody.ElementAtOrDefault(indexForBodyCake)?.Show();

    public void DisableCakeOnBody() => ClearBodyProps(ref indexForBodyCake);

    public void EnableBerryOnFace() => ShowBerry(berrysOnFace, indexForBerryFace);

    public void DisableBerryOnFace() => ClearBerries(ref indexForBerryFace);

    public void EnableBerryOnBody() => ShowBerry(berrysOnBody, indexForBerryBody);

    public void DisableBerryOnBody() => ClearBerries(ref indexForBerryBody);

    /// <summary>
    /// More than hiding the burger: this is the explosion, which blackens nothing by itself but
    /// swaps face and body to their bomb materials until EnableNormalMaterials swaps them back.
    /// </summary>
    public void DisableBurger()
    {
        (face.Material, Body.Material) = (FaceBombMaterial, BodyBombMaterial);
        audioSource.Play(BombAudioClip);
        Burger.Hide();
    }

    public void EnableNormalMaterials()
    {
        ClearBodyProps();
        (face.Material, Body.Material) = (FaceNormalMaterial, BodyNormalMaterial);
    }

    public void ShowCakeOnFace()
    {
        // A random vertical shift varies where the cake lies, and full opacity brings it back
        // after an earlier fade.
        materialForCakeFace.Shift(new Vector2(0, Chance.Between(-0.5f, 0.5f)));
        materialForCakeFace._Opacity = FaceOverlay.Full;
    }

    public void VanishCakeFromFace() => Run(FadeCake());

    public void EnableDefibrillator()
    {
        ClearBodyProps();
        defibrillatorEffectOnBody.Show();
    }

    public void DisableElectricEffectOnBody()
    {
        ClearBodyProps();
        electricEffectOnBody.Hide();
    }

    /// <summary>The marker that looks nearest from the front; of equals, the first.</summary>
    static Vector3 Nearest(List<SceneObject> markers, Vector3 point, out int index)
    {
        // Depth is dropped before measuring. For a touch at (0, 0, 0), a marker at (0.5, 0, 3)
        // beats one at (1, 0, 0), with 0.25 against 1. The list must not be empty, or MinBy
        // throws.
        index = markers.Index().MinBy(marker => (marker.Item.Position - point).AsVector2().LengthSquared()).Index;
        return markers[index].Position;
    }

    IEnumerable<Wait> FadeCake()
    {
        // Hands on each wait of the fade, so the body's stains are cleared only when the fade has
        // ended.
        foreach (var wait in materialForCakeFace.Fade()) yield return wait;
        ClearBodyProps();
    }

    void ShowBerry(List<SceneObject> markers, int index) =>
        markers.ElementAtOrDefault(index)?.Children.ElementAtOrDefault(ThrownBerryIndex)?.Show();

    void ClearBerries(ref int chosen)
    {
        // Hides the berries of both zones, whichever cue asked, but resets only the marker index
        // passed in. Resetting the shared ThrownBerryIndex still keeps the other zone from showing
        // a berry until the next throw.
        foreach (var berry in berrysOnFace.Concat(berrysOnBody).SelectMany(marker => marker.Children)) berry.Hide();
        (chosen, ThrownBerryIndex) = (-1, -1);
    }

    void ClearBodyProps(ref int chosen)
    {
        ClearBodyProps();
        chosen = -1;
    }

    /// <summary>
    /// Clears cakes and eggs together but keeps their indexes, so a later Enable cue can show the
    /// same stain again. The overload above also forgets one index.
    /// </summary>
    void ClearBodyProps()
    {
        foreach (var stain in cakesOnBody.Concat(eggsOnBody)) stain.Hide();
    }
}
