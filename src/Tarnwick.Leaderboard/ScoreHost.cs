/*
 * Builds the web application that maps player and board routes onto one shared ScoreStore. Each
 * request passes through GiveReasons, then its route, which reads the token where needed and
 * leaves the rules to the store. Refusals travel back as exceptions, which GiveReasons turns into
 * plain text with a status.
 */
namespace Tarnwick.Leaderboard;

/// <summary>Serves a score store over HTTP. Takes <c>--urls</c> (loopback unless given) and <c>--database</c>.</summary>
public static class ScoreHost
{
    public static WebApplication Create(string[] args)
    {
        var builder = WebApplication.CreateSlimBuilder(args);
        builder.WebHost.UseUrls(builder.Configuration["urls"] ?? "http://127.0.0.1:5190");
        // In bytes; a larger body is refused while it is being read.
        builder.WebHost.ConfigureKestrel(server => server.Limits.MaxRequestBodySize = 1024);
        builder.Logging.AddFilter("Microsoft.AspNetCore", Microsoft.Extensions.Logging.LogLevel.Warning);
        builder.Services.AddSingleton(_ => new ScoreStore(builder.Configuration["database"] ?? "scores.db"));
        // Makes unreadable parameters or bodies throw instead of giving a bare 400, so that
        // GiveReasons can answer them.
        builder.Services.Configure<RouteHandlerOptions>(routes => routes.ThrowOnBadRequest = true);
        builder.Services.ConfigureHttpJsonOptions(json =>
        {
            // With the next line, a JSON body with a null or missing required value is rejected
            // before the route's code runs.
            json.SerializerOptions.RespectNullableAnnotations = true;
            json.SerializerOptions.RespectRequiredConstructorParameters = true;
        });

        var app = builder.Build();
        // The factory runs on first request for the service, so asking here opens the store at
        // startup rather than during a player's call.
        var store = app.Services.GetRequiredService<ScoreStore>();
        app.Use(GiveReasons);
        app.MapPost("/players", () => store.SignUp());
        app.MapGet("/players/me", (HttpRequest request) => store.Identify(TokenOf(request)));
        app.MapPut(
            "/players/me",
            (HttpRequest request, NameChange change) => store.Rename(TokenOf(request), change.Name)
        );
        // The limit has no default, so a request without it is answered as unreadable.
        app.MapGet("/boards/{board}", (string board, int limit) => store.Top(board, limit));
        app.MapGet(
            "/boards/{board}/me",
            (HttpRequest request, string board) => store.OwnEntry(TokenOf(request), board)
        );
        app.MapPut(
            "/boards/{board}/me",
            (HttpRequest request, string board, ScoreClaim claim) => store.Submit(TokenOf(request), board, claim.Score)
        );
        return app;
    }

    /// <summary>
    /// Exactly two parts are accepted: "Bearer abc" gives "abc", while a missing header, another
    /// scheme or an extra space gives an empty token for the store to judge.
    /// </summary>
    private static string TokenOf(HttpRequest request) =>
        request.Headers.Authorization.ToString().Split(' ') is ["Bearer", var token] ? token : "";

    private static async Task GiveReasons(HttpContext context, RequestDelegate next)
    {
        try
        {
            await next(context);
        }
        catch (ScoreServiceException refusal)
        {
            // The exception's message goes to the client word for word, so it must be fit for
            // players to read.
            await Results.Text(refusal.Message, statusCode: (int)refusal.Status).ExecuteAsync(context);
        }
        catch (BadHttpRequestException unreadable)
        {
            await Results.Text("The request cannot be read.", statusCode: unreadable.StatusCode).ExecuteAsync(context);
        }
    }
}
