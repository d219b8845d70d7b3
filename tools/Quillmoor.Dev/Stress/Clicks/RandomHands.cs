namespace Quillmoor.Dev;

/// <summary>
/// What a restless player does next: mostly presses something that takes a press, often some point anywhere, now and then a drag,
/// a scroll of the wheel or the back key. Each act is one line, so that a fault can be traced back.
/// </summary>
internal sealed class RandomHands(Player player, Random random)
{
    private const double PressShare = 0.55;
    private const double PointShare = 0.25;
    private const double DragShare = 0.12;
    private const double WheelShare = 0.03;
    private const float LongestDrag = 0.6f;

    public string Act()
    {
        var roll = random.NextDouble();
        if (roll < PressShare && Pressable.All() is { Count: > 0 } things)
        {
            var (name, _, point) = things[random.Next(things.Count)];
            player.Click(point);
            return $"press {name}";
        }

        if (roll < PressShare + PointShare)
        {
            var point = AnyPoint();
            player.Click(point);
            return $"click {point.X:0},{point.Y:0}";
        }

        if (roll < PressShare + PointShare + DragShare)
        {
            var (from, to) = (AnyPoint(), AnyPoint());
            player.Drag(from, to, (float)random.NextDouble() * LongestDrag);
            return $"drag {from.X:0},{from.Y:0} {to.X:0},{to.Y:0}";
        }

        if (roll < PressShare + PointShare + DragShare + WheelShare)
        {
            var notches = random.Next(-3, 4);
            player.TurnWheel(notches);
            return $"wheel {notches}";
        }

        player.Press(Key.Escape);
        return "back";
    }

    private Vector2 AnyPoint() => new((float)random.NextDouble() * Screen.Width, (float)random.NextDouble() * Screen.Height);
}
