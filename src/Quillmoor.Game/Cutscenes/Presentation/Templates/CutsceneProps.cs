namespace Quillmoor.Cutscenes;

/// <summary>The things that a cutscene shows for a while and takes away again, placed where their scene happens.</summary>
internal static class CutsceneProps
{
    /// <summary>The middle of the lake's dance floor, and how high over it the confetti bursts.</summary>
    private static readonly Vector3 DanceFloor = new(62.4f, 3.2f, 19.2f);

    private static readonly Color[] Festive = [Color.Hex(0xE0432F), Color.Hex(0xFFD23F), Color.Hex(0x2F9BDB), Color.Hex(0x5DB52B), Color.Hex(0xFF9A1F)];

    /// <summary>Confetti over the dance floor as the barn dance begins.</summary>
    [Template(ActionShowGameObject.TemplatesPath + "DanceConfetti")]
    private static SceneObject DanceConfetti()
    {
        var burst = new SceneObject("DanceConfetti").With(new ParticleEmitter
        {
            Sprites = [Art.Sprite("effects/confetti"), Art.Sprite("effects/streamer")],
            Colors = Festive,
            FacesCamera = true,
            Burst = 60,
            Rate = 25,
            Duration = 2.5f,
            Lifetime = (1.6f, 2.6f),
            Speed = (2.5f, 5.5f),
            Direction = (40, 140),
            Size = (0.25f, 0.5f),
            Spin = (-360, 360),
            Gravity = 3,
            Drag = 1.2f,
            Area = new Vector2(5, 0),
        });
        burst.Transform.LocalPosition = DanceFloor;
        return burst;
    }
}
