namespace Quillmoor.Quests;

public partial class UIQuestElement
{
    internal const string SpawnTween = "spawn";
    internal const string SelectTween = "select";
    internal const string CloseTween = "close";
    internal const string AppearTween = "appear";

    private const float FlightSeconds = 0.5f;
    private const string CardSound = "ui_task";
    private const string StartSound = "ui_task_get";

    public Transform buttonPanel = null!;
    public Transform doneMark = null!;

    /// <summary>The first is the point through which the price flies to its button.</summary>
    public List<Transform> KeyWaypoints = [];

    public void PlaySpawnAnimation()
    {
        Transform.LocalScale = Vector3.Zero;
        BlockTapsDuring(Play(Transform, SpawnTween));
        AudioManager.Instance.PlayUISound(CardSound);
    }

    // The price is paid by now, so the callback must run however the animation ends.
    public void PlayFlyingCurrency(Action onEnd) => CurrencyFlight().WhenKilled(onEnd);

    public void PlayStartQuestAnimation(Action onEnd)
    {
        Note("[UIQuestElement.PlayStartQuestAnimation] start");
        CurrencyFlight().Append(Play(buttonPanel, SelectTween)).WhenKilled(onEnd);
        AudioManager.Instance.PlayUISound(StartSound);
    }

    /// <summary>Ticks the card off and takes it away.</summary>
    public void DestroyItem()
    {
        UpdateStages();
        completeButtonHint.SetActive(false);
        Transform.LocalScale = Vector3.One;
        buttonPanel.LocalScale = Vector3.One;
        doneMark.LocalScale = Vector3.Zero;
        doneMark.SceneObject.SetActive(true);

        var removal = new Sequence().Append(Play(buttonPanel, CloseTween)).Join(Play(Transform, CloseTween)).Join(Play(doneMark, AppearTween));
        BlockTapsDuring(removal).Then(ParentWindow.questsContainer.SortTournamentQuest).Then(SceneObject.Destroy);
        AudioManager.Instance.PlayUISound(CardSound);
    }

    private static Tween Play(Transform part, string id)
    {
        var player = part.SceneObject.GetAll<TweenPlayer>().First(player => player.Id == id);
        player.Restart();
        return player.Tween!;
    }

    /// <summary>A card that comes or goes moves the rows below it, and taps wait until they have settled in their new places.</summary>
    private Tween BlockTapsDuring(Tween tween)
    {
        var window = ParentWindow.parentWindow;
        return tween.WhenStarted(window.BeginMove).WhenKilled(() => window.OrNull()?.EndMove());
    }

    /// <summary>Flies a copy of the counter's icon from the top of the screen into the price button.</summary>
    private Sequence CurrencyFlight()
    {
        var target = _uiCurrencys[curencyTypeClicked].GetIcon();
        var source = MapHud.Find()?.currencyController.GetCurrencyItem(curencyTypeClicked).OrNull()?.GetIcon() ?? target;

        // It flies under the window itself, as the list would cut it off.
        var flyer = source.InstantiateClone();
        flyer.Transform.SetParent(ParentWindow.parentWindow.Transform);
        Vector3[] path = [source.Transform.Position, KeyWaypoints[0].Position, target.Transform.Position];
        return new Sequence()
            .Append(flyer.Transform.TweenAlong(path, FlightSeconds, PathKind.CatmullRom))
            .Join(flyer.LayoutRect.TweenSizeDelta(target.LayoutRect.Size, FlightSeconds))
            .AppendCall(flyer.SceneObject.Destroy);
    }
}
