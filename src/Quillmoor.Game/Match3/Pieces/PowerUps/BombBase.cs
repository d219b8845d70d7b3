namespace Quillmoor.Match3.Pieces;

/// <summary>
/// The base of the power-ups that large groups leave: a chip kind that, when destroyed, goes off alone or with the power-ups that
/// touch it, and hands the explosion to <see cref="BoostManager"/>.
/// </summary>
public class BombBase : ChipBehaviour
{
    /// <summary>1 and 2 the line bombs, 3 the cross bomb, 4 the tornado: picks the sound, and the highest type is the pair's partner.</summary>
    public int ExplodeType = 1;

    /// <summary>Given to the level's energy when the piece has gone off.</summary>
    public int Energy = 2;

    public int TournamentScore = 10;

    /// <summary>Extra art whose scale is set back when the piece finishes.</summary>
    public SceneObject? additionalBombRoot;

    /// <summary>Seconds between the steps of this piece's explosion.</summary>
    public float timeWaitNext = 0.05f;

    /// <summary>The template of the glow shown while the piece touches another power-up.</summary>
    [Shared] public SceneObject? comboHintEffectPrefab;

    public Chip chip = null!;

    /// <summary>The piece is being drawn into another piece's pair explosion.</summary>
    public bool mixToCombo;

    public Vector3 mixToComboPos;

    /// <summary>The session's event count when the piece appeared: it never goes off in the event that made it.</summary>
    public int birth;

    /// <summary>Scale of the art while the piece sits under a lock.</summary>
    public float lockScale = 0.8f;

    private const float GlideSpeed = 10;
    private const float HideAfterMix = 0.2f;
    private const float CrushVolume = 0.5f;

    private ComboBoosterHint? _comboHintEffect;
    private int initEnergy;
    private bool isComboHintShow;

    /// <summary>Set for the power-ups that a combination made: they bring no energy and no tournament score.</summary>
    public bool SpawnedFromAnotherBomb { get; set; }

    /// <summary>Whether the combo glow is shown.</summary>
    public bool comboHintShow
    {
        get => isComboHintShow;
        set
        {
            if (_comboHintEffect == null)
            {
                if (!Combines)
                {
                    isComboHintShow = value;
                    return;
                }

                Log.Error("no hint: " + SceneObject.Name);
                Log.Error("no hint: " + SceneObject.Name);
            }
            else
            {
                _comboHintEffect.SceneObject.SetActive(value);
                _comboHintEffect.SwitchSideParticles();
            }

            isComboHintShow = value;
        }
    }

    /// <summary>
    /// Whether the kind combines with the power-ups beside it. One that does not is made without the combo glow, so it has none to
    /// switch, and no other power-up takes it for a partner.
    /// </summary>
    public virtual bool Combines => true;

    public override Chip GetChip() => chip;

    public float GetLockScale() => lockScale;

    /// <summary>Set-up of the kind, once, when the piece object is made.</summary>
    protected virtual void InitBomb()
    {
    }

    protected override void OnWake()
    {
        base.OnWake();
        chip = SceneObject.Require<Chip>();
        chip.powerup = Chip.PowerupType.Bomb;
        if (comboHintEffectPrefab != null)
        {
            _comboHintEffect = comboHintEffectPrefab.Copy(Transform).Require<ComboBoosterHint>();
            _comboHintEffect.Transform.LocalPosition = Vector3.Zero;
        }

        initEnergy = Energy;
        chip.DestroyChipAction += StartDestroy;
        InitBomb();
        _comboHintEffect?.AdjustTo(this);
    }

    protected override void OnFirstFrame()
    {
        chip.PlayAnimation(Constants.IDLE_ANIM, true);
        if (SessionAssistant.HasInstance)
            SessionAssistant.Instance.RestartHint(false);
    }

    public override void OnPoolExit()
    {
        base.OnPoolExit();
        chip.lockMatch = true;
        chip.lockReplace = true;
        chip.powerupCombo = true;
        birth = SessionAssistant.EventCount;
        comboHintShow = true;
        SpawnedFromAnotherBomb = false;
        if (FieldAssistant.main != null)
            FieldAssistant.main.allBombs.Add(this);
    }

    public override void OnPoolEnter()
    {
        mixToCombo = false;
        base.OnPoolEnter();
        StopAllRoutines();
        CancelCalls();
        matching = false;
        Energy = initEnergy;
        comboHintShow = false;
        if (FieldAssistant.main != null)
            FieldAssistant.main.allBombs.Remove(this);
    }

    protected override void OnDestroyed()
    {
        matching = false;
        if (FieldAssistant.main != null)
            FieldAssistant.main.allBombs.Remove(this);
        base.OnDestroyed();
    }

    protected override void OnFrame()
    {
        if (!mixToCombo || Transform.Position == mixToComboPos)
            return;
        Transform.Position = Transform.Position.MoveTowards(mixToComboPos, GlideSpeed * GameTime.Delta);
    }

    /// <summary>Glides to the piece that took it into a pair, and hides shortly after.</summary>
    public void SetToComboMix(Vector3 position)
    {
        mixToCombo = true;
        mixToComboPos = position;
        Later.UntilDestroyed(this, HideAfterMix, chip.HideChip);
    }

    private void StartDestroy() => StartRoutine(DestroyChipFunction());

    /// <summary>Goes off, alone or with a partner, unless it was made in this very event.</summary>
    public virtual IEnumerator<Wait> DestroyChipFunction()
    {
        if (birth == SessionAssistant.EventCount)
        {
            chip.destroing = false;
            yield break;
        }

        comboHintShow = false;
        AudioAssistant.Shot(Constants.BombCrushSounds[Math.Clamp(ExplodeType - 1, 0, Constants.BombCrushSounds.Length - 1)], CrushVolume);
        if (chip.GetSlot == null)
        {
            Log.Error("[Bomb.DestroyChipFunction] Bomb not in slot");
            chip.destroing = false;
            yield break;
        }

        matching = true;
        var busy = BoardHold.Of(Busy.Animate);
        try
        {
            if (!mixToCombo)
            {
                var way = chip.powerupCombo ? chip.GetSlot.FindWayForPowerup(Chip.PowerupType.Bomb) : null;
                if (way == null)
                    yield return Wait.For(GoOffAlone());
                else
                    yield return Wait.For(GoOffWithPartner(way));
            }

            chip.ParentRemove();
            SessionAssistant.logic.OrNull()?.CollectEnergy(Energy, this);
        }
        finally
        {
            busy.Release();
            matching = false;
        }

        chip.artRoot?.SetActive(true);
        if (additionalBombRoot != null)
            additionalBombRoot.Transform.LocalScale = Vector3.One;
        Despawn();
    }

    private IEnumerator<Wait> GoOffAlone()
    {
        EventBusCommon.Publish(new EventPombleBombExploded { Bomb = this });
        if (Achievements.HasInstance)
            Achievements.Instance.TrackExplodeBomb(this);
        yield return Wait.For(BoostManager.Instance.ActivateExploudeForBomb(this));
    }

    private IEnumerator<Wait> GoOffWithPartner(List<Slot> way)
    {
        BombBase? partner = null;
        var wayBombs = new List<BombBase>(way.Count);
        foreach (var slot in way)
        {
            if (slot.GetChip()?.ChipBehaviour is not BombBase piece)
                continue;
            // One already on its way out, going off by itself or passing through a portal, is no partner: hidden later, it
            // would stay behind gliding to this piece for ever.
            if (piece != this && piece.chip.destroing)
                continue;
            wayBombs.Add(piece);
            if (piece == this)
                continue;

            // The highest type wins; among equal types, the later one in the chain.
            if (partner == null || piece.ExplodeType >= partner.ExplodeType)
                partner = piece;
            piece.SetToComboMix(Transform.Position);
            slot.ProcessExplode();
        }

        EventBusCommon.Publish(new EventPombleBombExploded { Bomb = this, FullComboWay = wayBombs });
        if (Achievements.HasInstance)
        {
            Achievements.Instance.TrackExplodeBomb(this);
            if (partner != null)
                Achievements.Instance.TrackExplodeBomb(partner);
        }

        yield return Wait.For(BoostManager.Instance.ActivateExploudeForBomb(this, partner));
    }
}
