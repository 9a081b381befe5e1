namespace Hexbury.LevelScripts;

/// <summary>A page's line and the label that shows it.</summary>
public sealed class DialoguePair
{
    public Label dialogueText;
    public string dialogue = "";
    public float dialogueTime = 2;
}

/// <summary>A page button. Its object's name is the page's number.</summary>
public sealed class ButtonAction : Component
{
    public void CallParentFunction() => World.Get<Paging>().SetButtons(Owner.Name);
}

/// <summary>Turns the pages by swipes.</summary>
public sealed class DragScrollRect : Component, IPointerDrag
{
    public Paging _paing;

    float startPoint;

    public void OnDragBegin(PointerEvent pointer) => startPoint = pointer.PressPosition.X;

    public void OnDragEnd(PointerEvent pointer)
    {
        var endPoint = pointer.Position.X;
        if (endPoint > startPoint) Left();
        else if (endPoint < startPoint) Right();
    }

    public void Left() => _paing.JumpToPreviousPage();

    public void Right() => _paing.JumpToNextPage();
}
