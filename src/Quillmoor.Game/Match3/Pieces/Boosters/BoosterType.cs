namespace Quillmoor.Match3.Pieces;

/// <summary>The kinds of booster. Every explosion carries one too, as the kind of its hits.</summary>
public enum BoosterType
{
    Lightning = 0,
    Hammer = 1,
    Bomb = 2,
    Dynamite = 3,
    Warhead = 4,
    TwoBombs = 5,
    DynamiteAndLightning = 6,
    Beehive = 7,
    Bomb_line = 8,
    Bomb_Cross = 9,
    Tornado = 10,
    Lasso = 11,
    MowingMachine = 12,
    Bull = 13,
    Mole = 14,
    Mill = 15,
    CannonBomb = 16,
}
