/*
 * Binds script paths to the methods that answer them. Script wraps a method as a request handler,
 * and Answer does the shared work: it reads the fields, runs the script and writes its text.
 * Scripts therefore know nothing of HTTP; they return a string or throw a refusal. The consent
 * route stands apart, since it reads no fields and replies in JSON.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Boltwright.Server;

/// <summary>Which path runs which script.</summary>
internal static class ScriptRoutes
{
    public static void MapScripts(
        this IEndpointRouteBuilder routes, PlayerScripts players, BoardScripts boards, MatchScripts matches)
    {
        routes.MapGet(GameScripts.Root + GameScripts.CheckIn, Script(players.CheckIn));
        routes.MapGet(GameScripts.Root + GameScripts.AddFriend, Script(players.AddFriend));
        routes.MapGet(GameScripts.Root + GameScripts.ClaimPrize, Script(players.ClaimPrize));
        routes.MapGet(GameScripts.Root + GameScripts.BoardPage, Script(boards.Page));
        routes.MapPost(GameScripts.Root + GameScripts.PostScore, Script(boards.PostScore));
        routes.MapPost(GameScripts.Root + GameScripts.RetrieveMatch, Script(matches.Retrieve));
        routes.MapPost(GameScripts.Root + GameScripts.ReportMatch, Script(matches.Report));

        // This query has no fields: all of it is the device identifier.
        routes.MapGet(GameScripts.Root + GameScripts.ServerTime, context =>
            Answer(context, _ => players.ServerTime(context.Request.QueryString.Value?.TrimStart('?'))));
    }

    public static void MapConsent(this IEndpointRouteBuilder routes, bool inConsentRegion) =>
        routes.MapGet(GameScripts.ConsentPath, context =>
        {
            context.Response.ContentType = "application/json";
            // The literals are spelled out because a C# bool formats as "True" or "False", which
            // JSON does not accept.
            return context.Response.WriteAsync($"{{\"{GameScripts.ConsentMember}\":{(inConsentRegion ? "true" : "false")}}}");
        });

    private static RequestDelegate Script(Func<ScriptFields, string> script) => context => Answer(context, script);

    /// <summary>
    /// The script finishes before any of the reply is written, so a refusal can still set the
    /// status. Only BadHttpRequestException becomes a 400 with its message as the text; other
    /// exceptions pass on to the host.
    /// </summary>
    private static async Task Answer(HttpContext context, Func<ScriptFields, string> script)
    {
        string reply;
        try
        {
            reply = script(await ScriptFields.Of(context.Request));
        }
        catch (BadHttpRequestException refusal)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            reply = refusal.Message;
        }

        context.Response.ContentType = "text/plain; charset=utf-8";
        // Even GET replies change from call to call, such as a prize claim or the server time, so
        // a cache must not repeat them.
        context.Response.Headers.CacheControl = "no-store";
        await context.Response.WriteAsync(reply);
    }
}
