using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Extensions;
using Zuvo.Protocol;
using IPAddress = System.Net.IPAddress;

namespace Zuvo.Server;

/// <summary>Carries HTTP requests to the <see cref="ApiRouter"/> and its replies back.</summary>
internal static class ApiHosting
{
    public static void MapApi(this WebApplication app, ApiRouter router) => app.MapFallback("{**path}", async context =>
    {
        var request = new WebRequest(context.Request.Method, context.Request.GetEncodedUrl()) { Body = await ReadBody(context) };
        var reply = router.Handle(request, context.Connection.RemoteIpAddress is { } caller && IPAddress.IsLoopback(caller));
        context.Response.StatusCode = reply.Status;
        context.Response.ContentType = reply.ContentType;
        context.Response.ContentLength = reply.Body.Length;
        await context.Response.Body.WriteAsync(reply.Body, context.RequestAborted);
    });

    /// <summary>Reads no more than it takes for the router to see that a body is too large.</summary>
    private static async Task<string> ReadBody(HttpContext context)
    {
        if (!HttpMethods.IsPost(context.Request.Method))
            return "";
        var buffer = new char[Math.Min(context.Request.ContentLength ?? long.MaxValue, ApiRouter.MaxRequestLength + 1)];
        using var reader = new StreamReader(context.Request.Body);
        return new string(buffer, 0, await reader.ReadBlockAsync(buffer, context.RequestAborted));
    }
}
