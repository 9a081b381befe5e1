namespace Hexbury.Platform.Scenes;

/// <summary>Something that objects share rather than own: a copy refers to the same asset.</summary>
public abstract class Asset(string name)
{
    public string Name { get; } = name;

    public override string ToString() => Name;
}

/// <summary>An asset whose data is made when first asked for, on whichever thread asks.</summary>
public abstract class Asset<TData>(string name, Func<TData> make) : Asset(name)
{
    readonly Lazy<TData> data = new(make);

    public TData Data => data.Value;
    public bool IsMade => data.IsValueCreated;
}

/// <summary>Marks a field that is not public but is content data, to be copied and checked as public fields are.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SavedAttribute : Attribute;
