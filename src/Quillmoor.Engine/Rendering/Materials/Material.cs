using SkiaSharp;

namespace Quillmoor.Engine.Rendering;

/// <summary>
/// An effect with its named values. Everything that holds a material shares it: <see cref="Copy"/> it to change one user alone.
/// </summary>
public sealed class Material(Effect effect = Effect.Plain) : EngineObject, ITinted
{
    public const string MainTextureName = "_MainTex";

    private const int MostShadersKept = 64;

    private readonly Dictionary<string, Vector4> _values = [];
    private readonly Dictionary<string, Sprite?> _pictures = [];
    private readonly Dictionary<(Texture, SKRect, Matrix3x2), SKShader> _shaders = [];
    private int _resizesSeen;

    /// <summary>A shared material for glows and sparks.</summary>
    public static Material Additive { get; } = new(Effect.Additive) { Name = "Additive" };

    /// <summary>A shared material for what is locked or switched off.</summary>
    public static Material Grey { get; } = new Material(Effect.Hsl) { Name = "Grey" }.SetVector("_HSLAAdjust", new Vector4(0, -1, 0, 0));

    public Effect Effect { get; } = effect;

    /// <summary>Multiplies whatever is drawn with the material.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>What a mesh without a sprite of its own shows.</summary>
    public Texture? MainTexture
    {
        get => GetTexture(MainTextureName);
        set => SetTexture(MainTextureName, value);
    }

    internal bool HasShader => Effect is not (Effect.Plain or Effect.Additive);

    internal bool WorksInScreenPixels => Effect is Effect.Mask or Effect.CircleHole;

    public float GetFloat(string name, float otherwise = 0) => _values.TryGetValue(name, out var value) ? value.X : otherwise;

    public Vector4 GetVector(string name) => _values.GetValueOrDefault(name);

    public Texture? GetTexture(string name) => GetSprite(name)?.Texture;

    public Sprite? GetSprite(string name) => _pictures.GetValueOrDefault(name);

    public Material SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public Material SetVector(string name, Vector4 value)
    {
        if (!_values.TryGetValue(name, out var old) || old != value)
        {
            _values[name] = value;
            ForgetShaders();
        }

        return this;
    }

    public Material SetTexture(string name, Texture? texture) => SetSprite(name, texture is null ? null : new Sprite(texture));

    /// <summary>Gives a texture value that is one picture of an atlas.</summary>
    public Material SetSprite(string name, Sprite? sprite)
    {
        _pictures[name] = sprite;
        ForgetShaders();
        return this;
    }

    public Material Copy()
    {
        var copy = new Material(Effect) { Name = Name, Color = Color };
        foreach (var (name, value) in _values)
            copy._values[name] = value;

        foreach (var (name, picture) in _pictures)
            copy._pictures[name] = picture;

        return copy;
    }

    internal SKShader ShaderFor(Texture texture, SKRect frame, Matrix3x2 texelsToScreen)
    {
        // A shader holds the pixels it was made from: those of a picture kept at another size since are let go.
        if (_resizesSeen != Texture.Resizes)
        {
            ForgetShaders();
            _resizesSeen = Texture.Resizes;
        }

        var placement = WorksInScreenPixels ? texelsToScreen : Matrix3x2.Identity;
        if (!_shaders.TryGetValue((texture, frame, placement), out var shader))
        {
            if (_shaders.Count == MostShadersKept)
                ForgetShaders();

            _shaders[(texture, frame, placement)] = shader = EffectShaders.Build(this, texture, frame, placement);
        }

        return shader;
    }

    private void ForgetShaders()
    {
        foreach (var shader in _shaders.Values)
            shader.Dispose();

        _shaders.Clear();
    }
}
