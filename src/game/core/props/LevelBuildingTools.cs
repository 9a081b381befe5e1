namespace Hexbury.Core;

/// <summary>A tool for building levels: replaces whatever is under each of its children with a template.</summary>
public sealed class TemplatePlacer : Component
{
    public Template templateToPlace;
    public Vector3 position;
    public Vector3 rotation;

    public void PlaceObjects()
    {
        foreach (var child in Owner.Children)
        {
            var copy = Refill(child, templateToPlace);
            (copy.LocalPosition, copy.LocalEuler) = (position, rotation);
        }
    }

    public void TemplatePlacerMethod() { }

    internal static SceneObject Refill(SceneObject parent, Template template)
    {
        foreach (var old in parent.Children.ToList())
        {
            old.Hide();
            old.AttachTo(null);
            old.Destroy();
        }
        return template.Create(parent);
    }
}

/// <summary>A tool for building levels: replaces its object's children with a template, once, and goes.</summary>
public sealed class ObjectC : Component
{
    public Template objToCre;
    public bool exec;

    protected override void OnFrame()
    {
        if (!exec) return;
        TemplatePlacer.Refill(Owner, objToCre).Name = Owner.Name;
        exec = false;
        Destroy();
    }
}
