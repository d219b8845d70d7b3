namespace Quillmoor.Dev;

/// <summary>A network that drops every download of content, and lets every other web call through to its server.</summary>
public sealed class DroppedDownloads() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    private const string Downloads = "/bundles/";

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        request.RequestUri?.AbsolutePath.Contains(Downloads, StringComparison.Ordinal) == true
            ? Task.FromException<HttpResponseMessage>(new HttpRequestException("The download broke off."))
            : base.SendAsync(request, cancellationToken);
}
