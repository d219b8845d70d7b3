namespace Quillmoor.Engine.Text;

/// <summary>Whose forms of the shared Chinese, Japanese and Korean characters are drawn.</summary>
public enum CjkRegion
{
    SimplifiedChinese,
    TraditionalChinese,
    Japanese,
    Korean,
}
