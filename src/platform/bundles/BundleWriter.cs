/*
 * Turns entries or scene graphs into a compact stream. Write hands a value and its static type to
 * Value, which sends value types to Bare and references through Reference, where a mark tells how
 * to read what follows; records come back to Value field by field. Texts, assets and objects are
 * numbered by a fixed order of writing and later given by number alone, so a reader must count in
 * the same order. Texts, assets and type shapes are shared by the whole stream, while entity and
 * record numbers start afresh in each graph.
 */
using System.Collections;

namespace Hexbury.Platform.Bundles;

/// <summary>Writes object graphs by the walk that <see cref="Copier"/> takes, and the assets that they use as data.</summary>
sealed class BundleWriter(Stream stream, BundleVocabulary vocabulary)
{
    readonly BinaryWriter output = new(stream);
    readonly Dictionary<string, int> texts = [];
    readonly Dictionary<Asset, int> assets = [];
    readonly HashSet<Type> described = [];
    Dictionary<object, int> entities = [];
    Dictionary<object, int> records = new(ReferenceEqualityComparer.Instance);
    int depth;

    public void WriteEntries(IReadOnlyList<(string Name, Asset Asset)> entries)
    {
        Number(entries.Count);
        foreach (var (name, asset) in entries)
        {
            Text(name);
            Write(asset);
        }
    }

    public void Write<T>(T value) => Value(value, typeof(T));

    /// <summary>First every object and component, so that the fields can then refer to any of them.</summary>
    public void WriteGraph(SceneObject root)
    {
        // The outer tables come back afterwards, so a graph written in the middle of another
        // leaves its numbering alone.
        var outer = (entities, records);
        (entities, records) = (new(ReferenceEqualityComparer.Instance), new(ReferenceEqualityComparer.Instance));
        Tree(root);
        foreach (var component in root.AllBelow<Component>()) Fields(component);
        (entities, records) = outer;
    }

    void Tree(SceneObject node)
    {
        // Count is read before the entry is added, so numbers run from 0, parents first. A node
        // with two components and a child takes 0, its components 1 and 2, the child 3.
        entities[node] = entities.Count;
        Write((node.Name, node.Tag, node.Layer, node.Shown));
        Write((node.LocalPosition, node.LocalRotation, node.LocalScale));
        Number(node.Components.Count);
        foreach (var component in node.Components)
        {
            entities[component] = entities.Count;
            TypeName(component.GetType());
        }
        Number(node.Children.Count);
        foreach (var child in node.Children) Tree(child);
    }

    void Value(object? value, Type declared)
    {
        if (++depth > BundleFormat.DeepestNesting) throw new BadBundleException($"{value} lies too deep, or holds itself.");
        if (Nullable.GetUnderlyingType(declared) is { } inner)
        {
            output.Write(value != null);
            if (value != null) Bare(value, inner);
        }
        else if (declared.IsValueType) Bare(value!, declared);
        else Reference(value, declared);
        depth--;
    }

    void Reference(object? value, Type declared)
    {
        if (value is null) Put(Mark.Unset);
        else if (value is Asset asset) WriteAsset(asset);
        else if (value is Entity)
            Put(Mark.Entity, entities.TryGetValue(value, out var entity) ? entity
                : throw new BadBundleException($"{value} is outside its graph."));
        else if (records.TryGetValue(value, out var record)) Put(Mark.Again, record);
        else
        {
            Put(value.GetType() == declared ? Mark.AsDeclared : Mark.OfType);
            if (value.GetType() != declared) TypeName(value.GetType());
            // Numbered before its fields are written, so that a record which leads back to itself
            // ends in a mark and a number. Strings stay out because Text shares them, and boxed
            // values because a box has no identity worth keeping.
            if (value is not (string or ValueType)) records[value] = records.Count;
            Bare(value, value.GetType());
        }
    }

    void Bare(object value, Type type)
    {
        switch (value)
        {
            case bool flag: output.Write(flag); break;
            case float number: output.Write(number); break;
            case double number: output.Write(number); break;
            case string text: Text(text); break;
            // Bool, float, double and string are convertible too, so their cases must come first.
            // Integers and enums end here; a negative one takes ten bytes.
            case IConvertible whole: output.Write7BitEncodedInt64(whole.ToInt64(null)); break;
            // Arrays are lists as well, so this must stand above the IList case. The length counts
            // elements, not bytes.
            case Array raw when BundleFormat.RawSize(type.GetElementType()!) > 0:
                Number(raw.Length);
                output.Write(BundleFormat.BytesOf(raw));
                break;
            case IList items:
                Number(items.Count);
                foreach (var item in items) Value(item, type.GetElementType() ?? type.GenericTypeArguments[0]);
                break;
            case IDictionary entries:
                Number(entries.Count);
                foreach (DictionaryEntry entry in entries)
                {
                    Value(entry.Key, type.GenericTypeArguments[0]);
                    Value(entry.Value, type.GenericTypeArguments[1]);
                }
                break;
            default: Fields(value); break;
        }
    }

    void Fields(object record)
    {
        if (described.Add(record.GetType())) output.Write(BundleFormat.ShapeOf(record.GetType()));
        foreach (var field in BundleFormat.FieldsOf(record.GetType())) Value(field.GetValue(record), field.FieldType);
    }

    void WriteAsset(Asset asset)
    {
        if (assets.TryGetValue(asset, out var known))
        {
            Put(Mark.AssetAgain, known);
            return;
        }
        var isShipped = vocabulary.Ships(asset);
        Put(isShipped ? Mark.ShippedAsset : Mark.OwnAsset);
        TypeName(asset.GetType());
        Text(asset.Name);
        if (!isShipped)
        {
            AssetData.Write(asset, this);
            foreach (var setting in BundleFormat.SettingsOf(asset.GetType()))
                Value(setting.GetValue(asset), setting.PropertyType);
        }
        // Numbered after its contents, so a new asset among its settings gets the lower number.
        // One that reaches itself through them has no number yet and runs on until the depth limit
        // in Value throws.
        assets[asset] = assets.Count;
    }

    void TypeName(Type type) => Text(type.FullName!);

    void Text(string text)
    {
        var isNew = texts.TryAdd(text, texts.Count);
        // A number equal to the count of texts so far announces a new one. Writing A, B, A gives 0
        // and A, 1 and B, then 0 alone.
        Number(texts[text]);
        if (isNew) output.Write(text);
    }

    void Put(Mark mark, int? number = null)
    {
        output.Write((byte)mark);
        if (number is { } given) Number(given);
    }

    void Number(int number) => output.Write7BitEncodedInt(number);
}
