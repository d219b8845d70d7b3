namespace Quillmoor.Match3.Pieces;

/// <summary>
/// The glow of a power-up that can combine: sized to the kind of bomb, with a spray of sparks toward each neighbouring power-up.
/// It only shows; it changes nothing on the board.
/// </summary>
public sealed class ComboBoosterHint : Component
{
    /// <summary>A scale for one kind of bomb, matched by the exact class of <see cref="Target"/>.</summary>
    public sealed class AdjustData
    {
        [Shared] public BombBase? Target;
        public float Scale = 1;
    }

    public Transform? ScaleablePart;
    public AdjustData[] AdjustSettings = [];
    public Transform? TopParticles;
    public Transform? RightParticles;
    public Transform? BottomParticles;
    public Transform? LeftParticles;

    private BombBase? _bombBase;

    /// <summary>Fits the glow to its bomb, once, when the bomb is made.</summary>
    public void AdjustTo(BombBase bombBase)
    {
        _bombBase = bombBase;
        if (ScaleablePart == null)
            return;

        ScaleablePart.LocalScale = Vector3.One;
        foreach (var setting in AdjustSettings)
        {
            if (setting.Target != null && setting.Target.GetType() == bombBase.GetType())
            {
                ScaleablePart.LocalScale = new Vector3(setting.Scale);
                return;
            }
        }
    }

    /// <summary>Lights the sparks on the sides where a bomb-family power-up stands; kept until the bomb shows or hides its glow again.</summary>
    public void SwitchSideParticles()
    {
        var slot = _bombBase == null ? null : _bombBase.chip.GetSlot;
        if (slot == null)
            return;

        Switch(TopParticles, slot[Side.Top]);
        Switch(RightParticles, slot[Side.Right]);
        Switch(BottomParticles, slot[Side.Bottom]);
        Switch(LeftParticles, slot[Side.Left]);
    }

    private static void Switch(Transform? particles, Slot? neighbour)
    {
        if (particles == null)
            return;
        var chip = neighbour?.GetChip();
        particles.SceneObject.SetActive(chip != null && chip.powerup == Chip.PowerupType.Bomb);
    }
}
