namespace Quillmoor.Match3.Pieces;

/// <summary>A power-up's explosion: its clip starts again each time the effect leaves its pool, whatever the last use left playing.</summary>
public sealed class ExplosionEffect : SimpleEffect
{
    public ClipPlayer? player;

    public override void OnPoolExit()
    {
        base.OnPoolExit();
        if (player == null)
            return;
        player.Stop();
        player.Play();
    }
}
