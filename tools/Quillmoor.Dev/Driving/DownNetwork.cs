namespace Quillmoor.Dev;

/// <summary>A network that is down: every call fails as a refused connection does.</summary>
public sealed class DownNetwork : HttpMessageHandler
{
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        Task.FromException<HttpResponseMessage>(new HttpRequestException("The network is down."));
}
