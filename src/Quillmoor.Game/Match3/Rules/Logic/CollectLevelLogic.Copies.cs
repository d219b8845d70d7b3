/*
 * Builds the object that flies in place of a collected element. The overload taking data picks a
 * source, which is a named template, the id's own template or a plain copy of the sprite, then
 * places it. The other overload makes that plain copy and is the fallback when the id's template
 * is missing. Callers have to expect null, and they destroy the copy after its flight.
 */
namespace Quillmoor.Match3.Rules;

// The flying copies of collected elements.
public sealed partial class CollectLevelLogic
{
    private const string FieldLayer = "Match3Field";
    private const string CopyTemplate = "CollectChip_{0}";
    private const int TemplateOrderRaise = 800;
    private const int CopyOrder = 300;
    private const float SkyLanternArtScale = 0.715f;
    private const float OverlapStep = 0.01f;

    /// <summary>The copy of a collected element that flies to its goal; none when neither a template nor a sprite is there.</summary>
    public static SceneObject? CreateCollectChip(CollectItemData data)
    {
        SceneObject? copy;
        if (string.IsNullOrEmpty(data.prefabName))
        {
            copy = ContentAssistant.HasInstance ? ContentAssistant.main.GetItem(string.Format(CopyTemplate, data.id)) : null;
            copy ??= CreateCollectChip(data.id, data.item, data.concreteSpriteRenderer);
            if (copy != null && data.copyItemLocalScale && data.item != null)
                copy.Transform.LocalScale = data.item.LocalScale;
        }
        else
        {
            // A named template has no fallback: if it is not found the result is null, even when a
            // sprite was given.
            copy = ContentAssistant.HasInstance ? ContentAssistant.main.GetItem(data.prefabName) : null;
            if (copy != null)
            {
                foreach (var sprite in copy.GetAllInChildren<SpriteView>())
                    sprite.Order += TemplateOrderRaise;
            }
        }

        if (copy == null)
            return null;

        var position = data.bornPos ?? data.item.OrNull()?.Position ?? copy.Transform.Position;
        // Lowers Z by a hundredth of X plus Y, so that copies of neighbouring pieces can differ in
        // depth: a piece at (3, 2) shifts its copy by -0.05.
        if (data.item != null)
            position.Z -= OverlapStep * (data.item.Position.X + data.item.Position.Y);
        copy.Transform.Position = position;
        return copy;
    }

    /// <summary>A plain copy drawn with the piece's sprite.</summary>
    public static SceneObject? CreateCollectChip(int id, Transform? item, SpriteView? spriteRenderer)
    {
        if (spriteRenderer == null)
            return null;

        var art = new SpriteView
        {
            Sprite = spriteRenderer.Sprite,
            Color = spriteRenderer.Color,
            Order = CopyOrder,
            SortingLayer = FieldLayer,
        };
        var artScale = Utils.IsSkyLantern(id) ? new Vector3(SkyLanternArtScale) : spriteRenderer.Transform.LocalScale;
        var copy = new SceneObject("Chip_Clone").Holding(new SceneObject("Art").With(art));
        copy.Transform.Children[0].LocalScale = artScale;
        copy.Transform.Position = spriteRenderer.Transform.Position;
        // When the data overload calls this with copyItemLocalScale set and an item given, it
        // replaces this outer scale by the item's; the inner art scale stays.
        copy.Transform.LocalScale = spriteRenderer.Transform.LocalScale;
        return copy;
    }
}
