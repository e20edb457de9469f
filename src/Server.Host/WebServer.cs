using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;

namespace Brackenvole.Server.Host;

/// <summary>The game server on a socket.</summary>
public static class WebServer
{
    /// <summary>It has no logging of requests, because their addresses hold user ids.</summary>
    /// <param name="urls">The addresses to listen on, separated by semicolons.</param>
    public static WebApplication Create(GameServer server, string urls)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(urls);
        builder.Services.AddRoutingCore();
        var app = builder.Build();
        app.MapGet("/api", (HttpRequest request) => Respond(server, request));
        return app;
    }

    static IResult Respond(GameServer server, HttpRequest request)
    {
        request.HttpContext.Response.Headers.CacheControl = "no-store";
        try
        {
            var answer = server.Handle(request.QueryString.Value ?? "", DateTime.Now);
            return Results.Text(answer.Body, "application/json; charset=utf-8", statusCode: (int)answer.Status);
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"A request failed: {error.Message}");
            return Results.StatusCode(StatusCodes.Status500InternalServerError);
        }
    }
}
