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

    protected override void OnEnable()
    {
        var point = GameManager.Instance.OrNone()?.wayPointMovement.GetCurrentRedirectPoint();
        if (CentralVariables.IsSingle && point?.myRedirectType == RedirectType.BoosterRedirect) Run(FindClearView());
    }

    IEnumerable<Wait> FindClearView()
    {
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
