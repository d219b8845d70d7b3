namespace Quillmoor.Social;

/// <summary>
/// Shows a friend's picture in an image: the template's picture at once, then the downloaded one when it arrives. A failed
/// download, or an answer that is an error page, leaves the template's picture; an answer meant for an earlier friend is dropped.
/// </summary>
public sealed class FriendPicture : Component
{
    private Image? _image;
    private Sprite? _templateSprite;
    private string _url = "";

    public void Show(FacebookActions.FriendInfo friend)
    {
        _image ??= SceneObject.Require<Image>();
        _templateSprite ??= _image.Sprite;
        _image.Sprite = _templateSprite;
        _url = friend.PictureUrl;
        if (friend.PictureIsSilhouette || _url.Length == 0 || !SceneObject.IsActive)
            return;

        var url = _url;
        Http.Send(new WebCall(HttpMethod.Get, url), call => OnDownloaded(call, url));
    }

    private void OnDownloaded(WebCall call, string url)
    {
        if (IsDestroyed || url != _url)
            return;

        if (call.Error is { } error)
        {
            if (ResourceManager.GetGeneralSettings().DebugMode)
                Log.Info($"Error: {error}");
            return;
        }

        if (Texture.FromPng(call.Bytes, url) is { } texture)
            _image!.Sprite = new Sprite(texture, Vector2.Zero);
    }
}
