/*
 * Shows the beehive's fill by polling Value on each frame once unlocked. UpdateBeehive rounds the
 * fill up to whole units, switches the rings and hands the same count to UpdateBees; prevVal stops
 * that work while the count stays the same. OnFirstFrame hides the panel, draws the first state
 * and reads the lock. Showing, hiding and the filled and refresh animations wait for outside
 * calls.
 */
namespace Quillmoor.Match3.Presentation;

/// <summary>The beehive panel of the HUD: a ring for each unit of its fill, and bees that come out as it grows.</summary>
public sealed class EnergyBarBeehive : Component
{
    public const string BeeIdleSound = "BeeIdle";
    public const string ReadySound = "BeehiveReady";

    public SceneObject beehive = null!;
    public Button[] resetBusterButtons = [];
    public SceneObject[] BeehiveRings = [];
    public StateAnimator[] bees = [];

    /// <summary>Per bee, the fill from which it shows.</summary>
    public int[] beesActivateRings = [];
    public LayoutRect? finalEffectsAnchor;
    public Transform? flyEffectsAnchor;
    public ParticleEmitter? rainbowPS;

    /// <summary>The fill in units.</summary>
    public float Value;
    public LayoutRect? tutAnchor1;
    public LayoutRect? tutAnchor2;
    public ClipPlayer? anim;

    /// <summary>
    /// Minus one matches no fill from zero up, so the first update sets the rings and bees even
    /// when the fill is zero.
    /// </summary>
    [NotCopied] private int prevVal = -1;
    [NotCopied] private bool _isBeehive;
    [NotCopied] private bool _beehiveUnlocked;

    public void UpdateBeehive()
    {
        // A started unit counts as whole: 2.1 gives 3 and lights rings 0 to 2, while exactly 2
        // lights only rings 0 and 1.
        var count = (int)MathF.Ceiling(Value);
        if (count == prevVal)
            return;
        for (var i = 0; i < BeehiveRings.Length; i++)
            BeehiveRings[i].SetActive(i < count);
        UpdateBees(count);
        prevVal = count;
    }

    /// <summary>Each bee shows from its threshold on; one idle loop serves all, so the last bee to come out sets its volume.</summary>
    public void UpdateBees(int value)
    {
        for (var i = 0; i < bees.Length && i < beesActivateRings.Length; i++)
        {
            var show = value >= beesActivateRings[i];
            // A bee already in the right state is skipped; otherwise a change of count would
            // restart the loop for bees that are already out.
            if (bees[i].SceneObject.IsActiveSelf == show)
                continue;
            bees[i].SceneObject.SetActive(show);
            if (show)
            {
                AudioAssistant.StopCyclic();
                // Volume follows the bee's index: 0.3, 0.6, then 0.9 for the third.
                AudioAssistant.PlayCyclic(BeeIdleSound, 0.3f * (i + 1));
            }
        }
    }

    public Vector3 GetChipBornPos() => finalEffectsAnchor?.Position ?? Transform.Position;

    public void PlayFilledAnim()
    {
        AudioAssistant.Shot(ReadySound, 0.5f);
        rainbowPS?.Play();
    }

    public void StopFilledAnim()
    {
        anim?.Stop();
        rainbowPS?.Stop();
        foreach (var bee in bees)
            bee.SetBool("Out", true);
        AudioAssistant.StopCyclic();
    }

    public IEnumerator<Wait> PlayRefreshAnim()
    {
        anim?.Play("AppearAnim");
        // Without a player the condition is false at once, so the routine ends instead of hanging.
        yield return Wait.While(() => anim != null && anim.IsPlaying);
        anim?.Play("IdleAnim");
    }

    public void ShowBeehive() => SetBeehive(true);

    public void HideBeehive() => SetBeehive(false);

    public bool IsBeehive() => _isBeehive;

    public bool IsBeehiveLocked() => !_beehiveUnlocked;

    protected override void OnFirstFrame()
    {
        beehive.SetActive(false);
        UpdateBeehive();
        // The lock is read only here; until then IsBeehiveLocked answers true. Without a game
        // controller the hive counts as unlocked.
        _beehiveUnlocked = !GameController.HasInstance || !GameController.Instance.IsBoosterLocked(BoosterType.Beehive);
    }

    protected override void OnFrame()
    {
        if (_beehiveUnlocked)
            UpdateBeehive();
    }

    private void SetBeehive(bool shown)
    {
        beehive.SetActive(shown);
        foreach (var button in resetBusterButtons)
            button.Interactable = shown;
        _isBeehive = shown;
    }
}
