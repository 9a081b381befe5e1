using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Hosting;

namespace Hexbury.Server;

/// <summary>Serves the bundles below a folder, and their digests, over HTTP. It serves nothing else.</summary>
sealed class ChapterHost : IAsyncDisposable
{
    readonly WebApplication site;

    ChapterHost(WebApplication site) => this.site = site;

    public Uri Address => new(site.Urls.First());

    /// <summary>Port 0 takes any free one.</summary>
    public static async Task<ChapterHost> Start(IPEndPoint endPoint, string folder)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(options => options.Listen(endPoint));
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
