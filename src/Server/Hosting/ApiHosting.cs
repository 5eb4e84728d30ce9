using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Extensions;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>Carries HTTP requests to the <see cref="ApiRouter"/> and its replies back.</summary>
internal static class ApiHosting
{
    /// <summary>Of the request's headers, those that a handler reads.</summary>
    private static readonly string[] PassedHeaders = [PartnerEndpoints.TimestampHeader, SmsGateway.ClientHeader];

    public static void MapApi(this WebApplication app, ApiRouter router)
    {
        var log = app.Services.GetRequiredService<ILoggerFactory>().CreateLogger(typeof(ApiRouter).FullName!);
        app.MapFallback("{**path}", async context =>
        {
            try
            {
                await Answer(context, router);
            }
            catch (BadHttpRequestException error)
            {
                // A body that breaks HTTP's own rules, such as a malformed chunk, is the sender's fault: one line, no stack.
                log.LogWarning("A request was refused as malformed HTTP: {Reason}", error.Message);
                if (!context.Response.HasStarted)
                    await Send(context, Replies.Refusal("The request is malformed.", error.StatusCode));
            }
            catch (Exception error) when (error is not OperationCanceledException && !context.Response.HasStarted)
            {
                // A fault of ours: the sender gets a plain answer, and the log, which keeps it in bounds, the cause.
                log.LogError(error, "A request to {Path} failed", context.Request.Path.Value);
                await Send(context, Replies.Refusal("The server failed to answer. Please try again.", StatusCodes.Status500InternalServerError));
            }
        });
    }

    private static async Task Answer(HttpContext context, ApiRouter router)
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
    }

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
