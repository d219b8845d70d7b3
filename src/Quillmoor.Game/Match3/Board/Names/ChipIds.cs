using static Quillmoor.Match3.Constants;

namespace Quillmoor.Match3.Board;

/// <summary>The element ids that code compares with, as the plain numbers that chips, goals and level files carry.</summary>
public static class ChipIds
{
    public const int None = -1;
    public const int Acorn = (int)ChipType.Nut;
    public const int Jam = (int)ChipType.Jam;
    public const int Firework = (int)ChipType.Firework;
    public const int Water = (int)ChipType.Water;
    public const int Gnome = (int)ChipType.PhotoPart;
    public const int Ground = (int)ChipType.Ground;
    public const int Bottle = (int)ChipType.Ladybug;
    public const int Lizard = (int)ChipType.Lizard;
    public const int Honey = (int)ChipType.Honey;
    public const int GoodsKit = (int)ChipType.GoodsKit;
    public const int Placeholder = (int)ChipType.Empty;
    public const int FirstRadiusBomb = (int)ChipType.Bomb_R0;
    public const int Beehive = (int)ChipType.BeehivePart;
    public const int Rainbow = (int)ChipType.Rainbow;
    public const int Blister = (int)ChipType.Blister;
    public const int Block = (int)ChipType.Block;
    public const int Stone = (int)ChipType.Stone;
    public const int Lawnmower = (int)ChipType.Lawnmower;
    public const int OneLevelLock = (int)ChipType.OneLevelLock;
    public const int EggChicken = (int)ChipType.EggChicken;
    public const int FirstBomb = (int)ChipType.Bomb_Line_h;
    public const int CannonBomb = (int)ChipType.CannonBomb;
    public const int FirstToy = (int)ChipType.Toy_1;
    public const int LastToy = (int)ChipType.Toy_6;
    public const int FirstTimerBomb = (int)ChipType.TimerPumpkin;
    public const int LastTimerBomb = (int)ChipType.TimerWatermelon;
    public const int FirstSlice = (int)ChipType.Slice_1;
    public const int LastSlice = (int)ChipType.Slice_4;
    public const int FirstBigToy = (int)ChipType.BigToy_1;
    public const int LastBigToy = (int)ChipType.BigToy_6;
    public const int FirstSkyLantern = (int)ChipType.SkyLanterns_0;
    public const int AnySkyLantern = (int)ChipType.SkyLanterns_All;

    /// <summary>What a cell's colour or a chip set says to ask for a cap.</summary>
    public const int CapCode = (int)GsChipType.Cap;

    /// <summary>What a cell's colour or a chip set says to ask for a firework; its goal id is <see cref="Firework"/>.</summary>
    public const int FireworkCode = (int)GsChipType.Firework;
}
