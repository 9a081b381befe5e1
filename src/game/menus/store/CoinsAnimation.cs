namespace Hexbury.Menus;

/// <summary>Flies a coin or a star to its counter whenever it is shown, then hides it and puts it back.</summary>
public sealed class CoinsAnimation : Component
{
    public Vector2 finalPosition;
    public float time;
    public float Delay;

    /// <summary>Flies in window pixels rather than from its anchor.</summary>
    public bool isStar;

    Vector3 startPos;

    public void MoveUiElement(Vector2 position)
    {
        if (isStar) Owner.Position = new Vector3(position, 0);
        else Owner.Get<UiRect>().Position = position;
    }

    public void DestroyObject()
    {
        Owner.Hide();
        Owner.LocalPosition = startPos;
    }

    protected override void OnStart() => startPos = Owner.LocalPosition;

    protected override void OnEnable() => After(Delay, () =>
    {
        var from = isStar ? Owner.Position.AsVector2() : Owner.Get<UiRect>().Position;
        Owner.TweenValue(from, finalPosition, time, MoveUiElement).Then(DestroyObject);
    });
}
