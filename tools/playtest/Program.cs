using System.CommandLine;

namespace Hexbury.Playtest;

/// <summary>One thing the tool can do. It exits 0 when all is well and ends with a one-line result.</summary>
interface IVerb
{
    Command Describe();
}

static class Program
{
    /// <summary>
    /// One of each class in this tool that is a <typeparamref name="T"/>, so that a new one needs only its own file.
    /// </summary>
    public static IEnumerable<T> Every<T>() => typeof(Program).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract && type.GetConstructor([]) != null)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);

    static int Main(string[] args)
    {
        var root = new RootCommand("Plays, checks, pictures and measures Hexbury.");
        foreach (var verb in Every<IVerb>()) root.Add(verb.Describe());
        // The window must stay on the thread that the process began on.
        return root.Parse(args).Invoke();
    }
}
