using System.Diagnostics;
using System.Net;

namespace Hexbury.Playtest;

/// <summary>The server program of this build, in a process of its own, on a free port of this machine.</summary>
sealed class RealServer : IDisposable
{
    readonly Process process;

    public RealServer()
    {
        var own = new DirectoryInfo(AppContext.BaseDirectory);
        var program = Path.Combine(own.Parent!.Parent!.FullName, "Hexbury.Server", own.Name, "Hexbury.Server.dll");
        process = Process.Start(new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH")
            ?? "dotnet", [program, "127.0.0.1:0"])
        {
            RedirectStandardOutput = true,
        })!;
        (Address, Relay) = (new Uri(ReadAddress()), IPEndPoint.Parse(ReadAddress()));

        // Whatever else it says must be taken too, or it would stall on a full pipe.
        _ = process.StandardOutput.ReadToEndAsync();

        string ReadAddress() =>
            process.StandardOutput.ReadLine()?.Split(' ')[^1] ?? throw new IOException("The server did not start.");
    }

    public Uri Address { get; }
    public IPEndPoint Relay { get; }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
