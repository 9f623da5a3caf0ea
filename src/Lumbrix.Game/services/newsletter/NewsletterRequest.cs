using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>How a sign-up ended, as the form sees it; <see cref="Reason"/> never holds what the player typed.</summary>
public readonly record struct NewsletterAnswer(bool Sent, string Reason);

/// <summary>
/// The sign-up itself: one form-encoded POST of name, address, game and list to the service's
/// "/subscribe", off the frame thread, given up after a timeout. The frame only looks at the task.
/// </summary>
public static class NewsletterRequest
{
    public const string GameName = "Lumbrix";
    public const string Path = "/subscribe";
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);

    // One client for the process, as HttpClient is meant to be used; each request has its own timeout.
    private static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>The subscribe address under the service's address: http(s) only, and plain http only to this machine.</summary>
    public static Uri? SubscribeAddress(string serviceAddress)
    {
        if (!Uri.TryCreate(serviceAddress.Trim(), UriKind.Absolute, out var uri)) return null;
        bool secure = uri.Scheme == Uri.UriSchemeHttps;
        if (!secure && !(uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback)) return null;
        return new Uri(uri.GetLeftPart(UriPartial.Path).TrimEnd('/') + Path);
    }

    /// <summary>Starts the POST; the task never fails, it answers.</summary>
    public static Task<NewsletterAnswer> Send(Uri address, string name, string email, string list, TimeSpan timeout) =>
        Background.Run(() => Post(address, name, email, list, timeout)).Unwrap();

    private static async Task<NewsletterAnswer> Post(Uri address, string name, string email, string list, TimeSpan timeout)
    {
        using var cancel = new CancellationTokenSource(timeout);
        using var request = new HttpRequestMessage(HttpMethod.Post, address)
        {
            Content = new FormUrlEncodedContent(
            [
                new("name", name),
                new("email", email),
                new("Igrica", GameName),
                new("list", list),
            ]),
        };
        request.Headers.TryAddWithoutValidation("Method", "POST");
        request.Headers.TryAddWithoutValidation("Accept", "applicaton/json");
        try
        {
            using var response = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel.Token).ConfigureAwait(false);
            return response.IsSuccessStatusCode
                ? new NewsletterAnswer(true, "")
                : new NewsletterAnswer(false, $"the service answered {(int)response.StatusCode}");
        }
        catch (OperationCanceledException)
        {
            return new NewsletterAnswer(false, $"no answer within {timeout.TotalSeconds:0.#} s");
        }
        catch (HttpRequestException e)
        {
            // Only the kind of failure: nothing of the request goes into the reason.
            return new NewsletterAnswer(false, e.HttpRequestError.ToString());
        }
        catch (Exception e) when (e is InvalidOperationException or IOException)
        {
            return new NewsletterAnswer(false, e.GetType().Name);
        }
    }
}
