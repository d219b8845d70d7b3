namespace Quillmoor.Match3.Pieces;

/// <summary>The covers over chips in the board's catalogue: the chain lock, the bubble and the ice.</summary>
internal static class CoverTemplates
{
    private const string Folder = FixtureTemplates.Folder;

    /// <summary>Over the chip it covers.</summary>
    private const int CoverOrder = PieceArt.OverChips + 3;

    [Template(Folder + Constants.LOCK)]
    private static SceneObject ChainLock()
    {
        var chipLock = new Lock { sprites = [Art.Sprite("board/lock-1"), Art.Sprite("board/lock-2")] };
        var root = PieceArt.Fixture(Constants.LOCK, "board/lock-1", chipLock, CoverOrder);
        chipLock._sr = root.GetInChildren<SpriteView>();
        return root;
    }

    /// <summary>A soap bubble that wobbles slowly, as if breathing.</summary>
    [Template(Folder + Constants.BLISTER)]
    private static SceneObject Bubble()
    {
        var blister = new Blister
        {
            IdleScaleX = Curve.Smooth((0, 0), (0.5f, 0.05f), (1, 0)),
            IdleScaleY = Curve.Smooth((0, 0), (0.5f, -0.04f), (1, 0)),
            IdleRotate = Curve.Smooth((0, 0), (0.5f, 3), (1, 0)),
            IdleFade = Curve.Smooth((0, 0.1f), (0.5f, 0.2f), (1, 0.1f)),
            IdleDuration = 1.4f,
        };
        var root = PieceArt.Fixture(Constants.BLISTER, "board/blister", blister, CoverOrder);
        blister._sr = root.GetInChildren<SpriteView>();
        return root;
    }

    /// <summary>A block of ice over a chip, cracked further at each level it loses.</summary>
    [Template(Folder + Constants.ICE)]
    private static SceneObject Ice()
    {
        var shell = new Shell { sprites = [Art.Sprite("board/ice-1"), Art.Sprite("board/ice-2"), Art.Sprite("board/ice-3")], CrushSoundName = "IceCrush", CrushEffectName = Shell.IceCrushEffect };
        var root = PieceArt.Fixture(Constants.ICE, "board/ice-1", shell, CoverOrder);
        shell._sr = root.GetInChildren<SpriteView>();
        return root;
    }
}
