using Quillmoor.Match3.Board;
using Quillmoor.Match3.Pieces;

namespace Quillmoor.Match3.Presentation;

/// <summary>
/// The level scene's one owner of pools: a prototype, or an ordered list of them, for every kind of piece and effect, one pool for
/// each built when the scene starts, and the busiest effects made in advance. Whoever needs one takes it from a pool and lets it despawn.
/// </summary>
public sealed partial class PoolManager : MonoSingleton<PoolManager>
{
    /// <summary>Six pools of plain chips and of lizards, whatever the lengths of their prototype lists.</summary>
    public const int ColourCount = 6;

    /// <summary>The event whose levels use the themed acorn.</summary>
    public const string ReskinnedAcornEvent = "PatricksDay";

    /// <summary>Parent of every pool's container; made when the scene leaves it empty.</summary>
    public Transform? container;

    protected override void Init()
    {
        base.Init();
        if (container == null)
        {
            container = new SceneObject("Pools").Transform;
            container.SetParent(Transform, keepWorldPlacement: false);
        }

        InitPools();
        Precache();
    }

    /// <summary>Makes the busiest pools' objects before the first cascade needs them; a pool whose prototype the scene lacks waits.</summary>
    public void Precache()
    {
        foreach (var pool in BerryCrushEffect_Pools)
            pool.Cache(15);
        foreach (var pool in Bomb_Pools)
            pool.Cache(3);
        if (BombAppearEffect_Prototype != null)
            BombAppearEffect_Pool.Cache(6);
        for (var i = 0; i < BombCrushEffect_Pools.Count; i++)
            BombCrushEffect_Pools[i].Cache(i < 3 ? 10 : i == 3 ? 2 : 0);
        if (CannonBombBall_Prototype != null)
            CannonBombBall_Pool.Cache(15);
        if (CannonBombBallHit_Prototype != null)
            CannonBombBallHit_Pool.Cache(15);
        if (TournamentScorePanelEffect_Prototype != null)
            TournamentScorePanelEffect_Pool.Cache(15);
        if (FlyEnergy_Prototype != null)
            FlyEnergy_Pool.Cache(10);
    }
}
