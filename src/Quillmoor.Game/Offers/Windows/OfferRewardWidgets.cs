namespace Quillmoor.Offers;

/// <summary>Fills a row with an offer's reward widgets, which the offer's look names and the interface bundle serves.</summary>
internal static class OfferRewardWidgets
{
    public const string PlusWidget = "plus";

    /// <summary>The widget that the name template gives for this part, made under the row with its assets loaded; none when it is missing.</summary>
    public static SceneObject? Make(string nameTemplate, string part, Transform row)
    {
        if (string.IsNullOrEmpty(nameTemplate) || !AssetBundlesLoader.IsUsable(SpecialOfferSO.UiBundle))
            return null;

        var name = string.Format(System.Globalization.CultureInfo.InvariantCulture, nameTemplate, part);
        if (AssetBundlesLoader.Instance.GetBundleAssetByName<SceneObject>(SpecialOfferSO.UiBundle, name) is not { } template)
            return null;

        var widget = template.Copy(row);
        widget.SetActive(true);
        AssetReferenceUtils.LoadAssets(widget);
        return widget;
    }

    /// <summary>The widget of one reward, showing it.</summary>
    public static UISpecialOfferReward? Make(string nameTemplate, BaseReward reward, Transform row)
    {
        if (Make(nameTemplate, reward.GetUIPrefabNameSpecialOffers(), row)?.Get<UISpecialOfferReward>() is not { } widget)
            return null;

        widget.Show(reward);
        return widget;
    }
}
