namespace Hexbury.Menus;

/// <summary>Moves the teacher's small view about until nothing stands between it and her antics.</summary>
public sealed class SecondaryCamPositionsUpdater : Component
{
    const float Pause = 0.5f;
    const float Reach = 5;
    const int CastsPerPick = 30;

    public Camera cam;
    public SceneObject[] CameraPositions = [];
    public SceneObject RaycastPos;
    public int layerContainingObjects = ~0;

    bool IsBlocked =>
        Sight.FirstHit(cam.Owner.Position, RaycastPos.Position - Owner.Position, Reach, layerContainingObjects) is { } hit
        && hit.Collider.Owner.Tag != Constant.TAG.ENEMY;

    static bool IsUnderPotion =>
        GameManager.Instance.OrNone()?.wayPointMovement.GetCurrentRedirectPoint().myRedirectType == RedirectType.BoosterRedirect;

    protected override void OnEnable() => Run(FindClearView());

    IEnumerable<Wait> FindClearView()
    {
        // A potion's point calls her by a delayed call, after the potion's parts have started and shown this: she is the
        // potion's only from the next frame.
        yield return Wait.Seconds(0);
        if (!CentralVariables.IsSingle || !IsUnderPotion) yield break;
        while (true)
        {
            yield return Wait.Seconds(Pause);
            var preset = Chance.Pick(CameraPositions);
            for (var cast = 0; cast < CastsPerPick; cast++)
            {
                if (!IsBlocked) yield break;
                cam.Owner.Position = preset.Position;
                cam.Owner.LookAt(RaycastPos.Position);
            }
        }
    }
}
