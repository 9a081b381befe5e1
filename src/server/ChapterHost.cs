using System.Net;
using Hexbury.Platform.Network;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Hosting;

namespace Hexbury.Server;

/// <summary>Serves the bundles below a folder, and their digests, over HTTP. It serves nothing else.</summary>
sealed class ChapterHost : IAsyncDisposable
{
    /// <summary>A game fetches a chapter on one connection; a household behind one router may fetch a few at once.</summary>
    const int MostFromOneAddress = 8;

    /// <summary>
    /// An open connection costs the machine a few kilobytes and a handle, so it holds thousands; what keeps them for games
    /// is that a connection that asks for nothing, or takes its chapter slower than the slowest line, is closed in seconds.
    /// </summary>
    const int MostConnections = 10_000;

    static readonly TimeSpan LongestRequest = TimeSpan.FromSeconds(5), LongestBetweenRequests = TimeSpan.FromSeconds(10);
    static readonly MinDataRate SlowestLine = new(bytesPerSecond: 4096, gracePeriod: TimeSpan.FromSeconds(5));

    readonly WebApplication site;

    ChapterHost(WebApplication site) => this.site = site;

    public Uri Address => new(site.Urls.First());

    /// <summary>Port 0 takes any free one.</summary>
    public static async Task<ChapterHost> Start(IPEndPoint endPoint, string folder)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        var held = new Dictionary<IPAddress, int>();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(options =>
        {
            var limits = options.Limits;
            (limits.MaxConcurrentConnections, limits.MaxConcurrentUpgradedConnections) = (MostConnections, 0);
            (limits.RequestHeadersTimeout, limits.KeepAliveTimeout) = (LongestRequest, LongestBetweenRequests);
            (limits.MinRequestBodyDataRate, limits.MinResponseDataRate) = (SlowestLine, SlowestLine);
            options.Listen(endPoint, listen => listen.Use(next => connection => Share(connection, next, held)));
        });
        var site = builder.Build();
        site.Run(context => Serve(context, folder));
        await site.StartAsync();
        return new ChapterHost(site);
    }

    public Task WaitForShutdown() => site.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        await site.StopAsync();
        await site.DisposeAsync();
    }

    /// <summary>Turns a connection away while its address holds its share.</summary>
    static async Task Share(ConnectionContext connection, ConnectionDelegate next, Dictionary<IPAddress, int> held)
    {
        var from = Switchboard.OneAddress(connection.RemoteEndPoint is IPEndPoint remote ? remote.Address : IPAddress.None);
        lock (held)
        {
            if (held.GetValueOrDefault(from) >= MostFromOneAddress)
            {
                connection.Abort();
                return;
            }
            held[from] = held.GetValueOrDefault(from) + 1;
        }
        try
        {
            await next(connection);
        }
        finally
        {
            lock (held) if (--held[from] == 0) held.Remove(from);
        }
    }

    static Task Serve(HttpContext context, string folder)
    {
        var address = context.Request.Path.Value?.TrimStart('/') ?? "";
        var isBundle = address.EndsWith($".{Bundle.Extension}")
            || address.EndsWith($".{Bundle.Extension}{BundleFile.DigestSuffix}");
        if (!HttpMethods.IsGet(context.Request.Method) || !isBundle || !BundleStore.IsAddress(address)
            || new FileInfo(Path.Combine(folder, address)) is not { Exists: true } file)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return Task.CompletedTask;
        }
        (context.Response.ContentType, context.Response.ContentLength) = ("application/octet-stream", file.Length);
        return context.Response.SendFileAsync(file.FullName, context.RequestAborted);
    }
}
