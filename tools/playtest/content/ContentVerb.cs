using System.CommandLine;
using System.Reflection;

namespace Hexbury.Playtest;

/// <summary>One kind of fault that content can have.</summary>
interface IContentRule
{
    IEnumerable<string> Faults(ContentSet content);
}

/// <summary>Every registered scene and template, and every template that those refer to, built.</summary>
sealed class ContentSet
{
    public ContentSet()
    {
        var waiting = new Queue<Template>(SceneLoader.All.Concat(Templates.All).Concat(Chapters.AllTemplates));
        var seen = waiting.ToHashSet();
        while (waiting.TryDequeue(out var template))
        {
            Log.Guard(() => Graphs.Add((template, template.Data)), $"building '{template}'");
            if (!template.IsMade) continue;
            foreach (var inner in Slot.Of(template.Data).Select(slot => slot.Value).OfType<Template>()
                .Where(seen.Add)) waiting.Enqueue(inner);
        }
    }

    public List<(Template Template, SceneObject Root)> Graphs { get; } = [];

    public IEnumerable<T> All<T>() => Graphs.SelectMany(graph => graph.Root.AllBelow<T>());

    /// <summary>The graph that an object belongs to, and its path there.</summary>
    public string Where(Component component) =>
        $"{Graphs.Find(graph => graph.Root == component.Owner.Root).Template}: {component}";
}

/// <summary>Builds all content and lists its faults together.</summary>
sealed class ContentVerb : IVerb
{
    public Command Describe()
    {
        var command = new Command("content", "Builds every scene and template and lists all faults.");
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        var faults = new List<string>();
        Log.Faulted += faults.Add;
        Content.Boot.Register();
        var content = new ContentSet();
        foreach (var rule in Program.Every<IContentRule>()) Log.Guard(() => faults.AddRange([.. rule.Faults(content)]),
            rule.GetType().Name);

        var placed = content.All<Component>().Select(component => component.GetType()).ToHashSet();
        // The booster button makes the chosen booster when the level runs.
        if (placed.Contains(typeof(BoosterButtonHandler)))
            placed.UnionWith(Enum.GetValues<BoosterType>().Select(Booster.Of).OfType<Booster>().Select(booster => booster.GetType()));
        var unplaced = System.Reflection.Assembly.Load("Hexbury.Game").GetTypes()
            .Where(type => type.IsAssignableTo(typeof(Component)) && !type.IsAbstract && !placed.Any(type.IsAssignableFrom));
        foreach (var folder in unplaced.Where(Works).GroupBy(type => type.Namespace).OrderBy(folder => folder.Key))
            Console.WriteLine($"not placed, {folder.Key}: {string.Join(' ', folder.Select(type => type.Name).Order())}");
        var inert = unplaced.Where(type => !Works(type)).Select(type => type.Name).Order().ToList();
        Console.WriteLine($"not placed and doing nothing ({inert.Count}): {string.Join(' ', inert)}");

        foreach (var fault in faults.Distinct()) Console.WriteLine($"FAULT {fault}");
        Console.WriteLine($"{content.Graphs.Count} scenes and templates, {faults.Distinct().Count()} faults");
        return faults.Count == 0 ? 0 : 1;
    }

    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic |
        BindingFlags.DeclaredOnly;

    /// <summary>Whether a component type, or a base of its own, has a method with more in it than a return. Fields and
    /// their initial values are data that content may carry, and do nothing.</summary>
    static bool Works(Type type)
    {
        for (var level = type; level != null && level != typeof(Component); level = level.BaseType)
        {
            if (level.GetMethods(Declared).Any(method => method.GetMethodBody()?.GetILAsByteArray() is [not 0x2A, ..]))
                return true;
        }
        return false;
    }
}
