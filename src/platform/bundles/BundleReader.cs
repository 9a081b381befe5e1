/*
 * Rebuilds entries, object trees and their fields from an unpacked bundle, steered by the declared
 * type of each value. Value picks the layout, Reference follows the mark before a reference, and
 * Bare reads the contents, calling Value again for what is nested. Repeated texts, assets, records
 * and entities are given as indices into tables that fill up in reading order, so changing when
 * something is added shifts the later indices. Counts, nesting and types are checked on the way,
 * and a mismatch ends in a BadBundleException.
 */
using System.Collections;

namespace Hexbury.Platform.Bundles;

/// <summary>Reads what <see cref="BundleWriter"/> wrote, and trusts none of it.</summary>
sealed class BundleReader(Stream stream, BundleVocabulary vocabulary)
{
    const int MostValues = 4_000_000;
    const int MostEntities = 100_000;
    const int LastLayer = 31;

    readonly BinaryReader input = new(stream);
    readonly List<string> texts = [];
    readonly List<Asset> assets = [];
    /// <summary>
    /// Types whose shape has been compared already; the shape is in the stream only at the first
    /// occurrence.
    /// </summary>
    readonly HashSet<Type> described = [];
    /// <summary>
    /// Entities and records are numbered afresh for each graph, while texts and assets are numbered
    /// across the whole bundle.
    /// </summary>
    List<Entity> entities = [];
    List<object> records = [];
    int depth, valuesRead, entitiesRead;

    public List<(string, Asset)> ReadEntries()
    {
        var entries = new List<(string, Asset)>();
        for (var left = Count(); left > 0; left--) entries.Add((Text(), Read<Asset>()));
        return entries;
    }

    /// <summary>A value that must be there.</summary>
    public T Read<T>() => (T)(Value(typeof(T)) ?? throw new BadBundleException($"A {typeof(T).Name} is missing."));

    public T? ReadOptional<T>() where T : class => (T?)Value(typeof(T));

    public SceneObject ReadGraph()
    {
        // A graph can lie inside another, as when a field holds a template, so the outer tables
        // are put aside and brought back.
        var outer = (entities, records);
        (entities, records) = ([], []);
        var root = Tree();
        // Fields wait until the whole tree stands, so a component can refer to an entity that
        // comes after it.
        foreach (var component in entities.OfType<Component>()) Fields(component);
        (entities, records) = outer;
        return root;
    }

    /// <summary>
    /// Covers negative indices as well as those past the end, which include anything not read yet.
    /// </summary>
    static T Entry<T>(List<T> table, int index) =>
        index >= 0 && index < table.Count ? table[index]
            : throw new BadBundleException("It refers to something that it does not hold.");

    SceneObject Tree()
    {
        Descend();
        // Listed before its components and children: a root with two components and a child gives
        // 0 for the root, 1 and 2 for the components and 3 for the child.
        var node = Enlist(new SceneObject());
        (node.Name, node.Tag, node.Layer, node.Shown) = Read<(string, string, int, bool)>();
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = Read<(Vector3, Quaternion, Vector3)>();
        if (node is not { Name: not null, Tag: not null, Layer: >= 0 and <= LastLayer })
            throw new BadBundleException("An object is malformed.");
        for (var left = Count(); left > 0; left--) node.Add(Enlist((Component)BundleFormat.Blank(NamedType(typeof(Component)))));
        for (var left = Count(); left > 0; left--) node.Add(Tree());
        depth--;
        return node;
    }

    T Enlist<T>(T entity) where T : Entity
    {
        // This total runs on across graphs, unlike the entity table, so many small graphs share
        // one bound.
        if (++entitiesRead > MostEntities) throw new BadBundleException("It holds too many objects.");
        entities.Add(entity);
        return entity;
    }

    object? Value(Type declared)
    {
        Descend();
        // A nullable value has a flag before it, a plain value type has nothing, and a reference
        // has a mark.
        var value = Nullable.GetUnderlyingType(declared) is { } inner ? (input.ReadBoolean() ? Bare(inner) : null)
            : declared.IsValueType ? Bare(declared)
            : Reference(declared);
        depth--;
        // An index or a named type can lead to an object of the wrong kind, so the result is
        // checked here for every route. Null passes, and Read refuses it where a value must be
        // there.
        return value is null || declared.IsInstanceOfType(value) ? value
            : throw new BadBundleException($"{value} is no {declared.Name}.");
    }

    object? Reference(Type declared) => (Mark)input.ReadByte() switch
    {
        Mark.Unset => null,
        Mark.Again => Entry(records, input.Read7BitEncodedInt()),
        Mark.Entity => Entry(entities, input.Read7BitEncodedInt()),
        Mark.AssetAgain => Entry(assets, input.Read7BitEncodedInt()),
        Mark.ShippedAsset => Remember(vocabulary.Shipped(NamedType(typeof(Asset)), Text())),
        Mark.OwnAsset => Remember(OwnAsset()),
        Mark.AsDeclared => Bare(declared),

        // Where any object will do, as for the argument of a call, nothing may be constructed: only plain values go.
        Mark.OfType => NamedType(declared) is var type && (declared != typeof(object) || Copier.IsFlat(type))
            ? Bare(type)
            : throw new BadBundleException($"A {type.Name} cannot be an argument."),
        _ => throw new BadBundleException("It holds an unknown mark."),
    };

    object Bare(Type type)
    {
        if (type == typeof(bool)) return input.ReadBoolean();
        if (type == typeof(float)) return input.ReadSingle();
        if (type == typeof(double)) return input.ReadDouble();
        if (type == typeof(string)) return Text();
        if (type.IsEnum) return Enum.ToObject(type, input.Read7BitEncodedInt64());
        // Bool, float and double are primitive too, so they have to be dealt with above this line.
        if (type.IsPrimitive) return Whole(type);
        if (type.IsArray) return ReadArray(type.GetElementType()!);
        // Entities and assets come only through their own marks, which enter them in their tables.
        if (type.IsAssignableTo(typeof(Entity)) || type.IsAssignableTo(typeof(Asset)))
            throw new BadBundleException($"A {type.Name} is out of place.");

        var value = BundleFormat.Blank(type);
        // Recorded before it is filled, so that something inside can refer back to it. Value types
        // are copied, not shared, and take no index.
        if (!type.IsValueType) records.Add(value);
        if (type.Is(typeof(List<>)))
            for (var left = Count(); left > 0; left--) ((IList)value).Add(Value(type.GenericTypeArguments[0]));
        else if (type.Is(typeof(Dictionary<,>)))
            for (var left = Count(); left > 0; left--)
                ((IDictionary)value).Add(Value(type.GenericTypeArguments[0])!, Value(type.GenericTypeArguments[1]));
        else Fields(value);
        return value;
    }

    object Whole(Type type)
    {
        try
        {
            // ChangeType throws when the number does not fit, as with 300 for a byte.
            return Convert.ChangeType(input.Read7BitEncodedInt64(), type);
        }
        catch (OverflowException error)
        {
            throw new BadBundleException($"A number is too large for a {type.Name}.", error);
        }
    }

    Array ReadArray(Type element)
    {
        var rawSize = BundleFormat.RawSize(element);
        // Raw elements have a known size: 100 of Vector3, at 12 bytes each, need 1,200 bytes still
        // to come.
        var length = Count(Math.Max(1, rawSize));
        // Elements are counted one by one only as they are read, so the length is held against the
        // remaining allowance before the array is allocated.
        if (rawSize == 0 && length > MostValues - valuesRead) throw new BadBundleException("It holds too much.");
        var array = Array.CreateInstance(element, length);
        records.Add(array);
        // This goes past the BinaryReader to the stream beneath, which works because both share
        // one position.
        if (rawSize > 0) stream.ReadExactly(BundleFormat.BytesOf(array));
        else
            for (var i = 0; i < length; i++) array.SetValue(Value(element), i);
        return array;
    }

    void Fields(object record)
    {
        var type = record.GetType();
        // Add is true only the first time, and only then is a shape read from the stream.
        if (described.Add(type) && input.ReadString() != BundleFormat.ShapeOf(type))
            throw new BadBundleException($"Its {type.Name} is that of another version of the game.");
        // A struct arrives boxed, so the fields are set in the same box that Bare returns.
        foreach (var field in BundleFormat.FieldsOf(type)) field.SetValue(record, Value(field.FieldType));
        if (record is EditorCall call) BundleVocabulary.RequireBindable(call);
        if (record is Cue cue) vocabulary.RequireBindable(cue);
    }

    Asset OwnAsset()
    {
        var asset = AssetData.Read(NamedType(typeof(Asset)), Text(), this);
        // Settings follow the data in order of name, which does not depend on the order of
        // declaration.
        foreach (var setting in BundleFormat.SettingsOf(asset.GetType())) setting.SetValue(asset, Value(setting.PropertyType));
        return asset;
    }

    Asset Remember(Asset asset)
    {
        // An asset is numbered once it is complete, so a video's track gets a lower index than the
        // video.
        assets.Add(asset);
        return asset;
    }

    Type NamedType(Type expected) => vocabulary.TypeNamed(Text()) is var type && type.IsAssignableTo(expected)
        ? type
        : throw new BadBundleException($"A {type.Name} is no {expected.Name}.");

    string Text()
    {
        // An index equal to the count announces a new text. The first text comes with 0, the next
        // new one with 1, and a later 0 means the first again.
        var index = input.Read7BitEncodedInt();
        if (index == texts.Count) texts.Add(input.ReadString());
        return Entry(texts, index);
    }

    /// <summary>A count is believed only if that many things could still follow.</summary>
    int Count(int bytesEach = 1) =>
        input.Read7BitEncodedInt() is >= 0 and var count && (long)count * bytesEach <= stream.Length - stream.Position
        ? count
        : throw new BadBundleException("It claims more than it holds.");

    void Descend()
    {
        // Depth falls again as each value or node is finished, but the number of values only
        // grows, over the whole bundle.
        if (++depth > BundleFormat.DeepestNesting || ++valuesRead > MostValues)
            throw new BadBundleException("It holds too much.");
    }
}
