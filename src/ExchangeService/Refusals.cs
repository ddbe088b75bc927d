using Microsoft.AspNetCore.Diagnostics;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Data.Sqlite;
using static Microsoft.AspNetCore.Http.StatusCodes;
using static SQLitePCL.raw;

namespace ExchangeService;

/// <summary>Every refusal and failure says why in a sentence, which the game shows as it stands.</summary>
internal static class Refusals
{
    public static void UseRefusals(this WebApplication app)
    {
        app.UseExceptionHandler(new ExceptionHandlerOptions { ExceptionHandler = Fail, SuppressDiagnosticsCallback = Expected });
        app.UseStatusCodePages(context => Say(context.HttpContext.Response, Reason(context.HttpContext.Response.StatusCode)));
    }

    // The game shows a refusal's words only when they come as plain text: a page of a proxy in between is no sentence.
    private static Task Say(HttpResponse response, string reason)
    {
        response.ContentType = "text/plain; charset=utf-8";
        return response.WriteAsync(reason);
    }

    private static Task Fail(HttpContext context)
    {
        var error = context.Features.Get<IExceptionHandlerFeature>()?.Error;
        var (status, reason) = error switch
        {
            SqliteException { SqliteErrorCode: SQLITE_FULL } => (Status507InsufficientStorage,
                "The exchange's disk is full, so it can take no upload, account or login now. Players already logged in can still download."),
            SqliteException disk when Database.IsDiskError(disk) => (Status507InsufficientStorage,
                "The exchange cannot write to its disk, so it can take no upload, account or login now. Players already logged in can still download."),
            _ => (Status500InternalServerError, "The exchange failed to answer. Try again later."),
        };
        context.Response.StatusCode = status;
        return Say(context.Response, reason);
    }

    // A full disk is logged once, when the service finds it out at its start, not with every request it refuses.
    private static bool Expected(ExceptionHandlerSuppressDiagnosticsContext context) =>
        context.Exception is SqliteException error && Database.IsDiskError(error);

    private static string Reason(int status) => status switch
    {
        Status400BadRequest => "The exchange does not understand the request.",
        Status404NotFound => "The exchange has no such page.",
        Status405MethodNotAllowed => "The exchange takes this page by another kind of request.",
        Status413PayloadTooLarge => "The request is too large for the exchange.",
        Status429TooManyRequests => "Too many tries from your address. Wait a minute, then try again.",
        _ => $"{ReasonPhrases.GetReasonPhrase(status)}.",
    };
}
