namespace Quillmoor.Engine.Scenes;

/// <summary>Something with an opacity that tweens and clips may change.</summary>
public interface IFaded
{
    float Alpha { get; set; }
}
