namespace Fernhallow.Engine;

/// <summary>Named values to post as "application/x-www-form-urlencoded".</summary>
public sealed class WebForm
{
    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient { Timeout = TimeSpan.FromSeconds(20) });

    private readonly List<KeyValuePair<string, string>> fields = [];

    public WebForm With(string name, string value)
    {
        fields.Add(new(name, value));
        return this;
    }

    /// <summary>The text of the reply, or null if there was no good one. The task never fails.</summary>
    public async Task<string?> Post(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return null;
        try
        {
            using var reply = await Client.Value.PostAsync(uri, new FormUrlEncodedContent(fields)).ConfigureAwait(false);
            return await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync().ConfigureAwait(false);
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException or InvalidOperationException)
        {
            return null;
        }
    }
}
