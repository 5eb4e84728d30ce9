using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Extensions;
using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>Carries HTTP requests to the <see cref="ApiRouter"/> and its replies back.</summary>
internal static class ApiHosting
{
    /// <summary>Of the request's headers, those that a handler reads.</summary>
    private static readonly string[] PassedHeaders = [PartnerEndpoints.TimestampHeader, SmsGateway.ClientHeader];

    public static void MapApi(this WebApplication app, ApiRouter router) => app.MapFallback("{**path}", async context =>
    {
        int bodyLimit = router.BodyLimit(context.Request.Method, context.Request.Path);
        if (bodyLimit > 0 && context.Request.ContentLength > bodyLimit)
        {
            await Send(context, Replies.Refusal("The request is too large.", StatusCodes.Status413PayloadTooLarge));
            return;
        }
        var request = new WebRequest(context.Request.Method, AddressOf(context))
        {
            Body = await ReadBody(context, bodyLimit),
            Headers = [.. PassedHeaders.Where(context.Request.Headers.ContainsKey)
                .Select(name => (name, context.Request.Headers[name].ToString()))],
        };

        await Send(context, await router.HandleAsync(request, context.Connection.RemoteIpAddress));
    });

    private static async Task Send(HttpContext context, WebReply reply)
    {
        context.Response.StatusCode = reply.Status;
        context.Response.ContentType = reply.ContentType;
        context.Response.ContentLength = reply.Body.Length;
        await context.Response.Body.WriteAsync(reply.Body, context.RequestAborted);
    }

    /// <summary>An HTTP/1.0 request may name no host; it is then taken to be for the address that it reached.</summary>
    private static string AddressOf(HttpContext context)
    {
        var request = context.Request;
        if (request.Host.HasValue)
            return request.GetEncodedUrl();
        var local = context.Connection.LocalIpAddress ?? System.Net.IPAddress.Loopback;
        var host = new UriBuilder(request.Scheme, local.ToString(), context.Connection.LocalPort).Uri.Authority;
        return UriHelper.BuildAbsolute(request.Scheme, new HostString(host), request.PathBase, request.Path, request.QueryString);
    }

    /// <summary>Reads no more than it takes for the router to see that a body is too large for its route.</summary>
    private static async Task<string> ReadBody(HttpContext context, int limit)
    {
        if (!HttpMethods.IsPost(context.Request.Method))
            return "";
        var buffer = new char[Math.Min(context.Request.ContentLength ?? long.MaxValue, limit + 1)];
        using var reader = new StreamReader(context.Request.Body);
        return new string(buffer, 0, await reader.ReadBlockAsync(buffer, context.RequestAborted));
    }
}
