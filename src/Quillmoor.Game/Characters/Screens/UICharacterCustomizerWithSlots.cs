/*
 * Dresses a rig by attaching sprites to its slots and toggling the objects that belong to each
 * skin. ApplySkins and the start pictures wait until the rig's player is ready; OnLateFrame then
 * carries out whatever was put off. SetSkins first clears the unworn items, then lets the base
 * class call ChangeSkin for each worn skin.
 */
namespace Quillmoor.Characters;

/// <summary>Dresses a preview cut-out: each skin puts pictures on the figure's bones and shows objects of its own.</summary>
public sealed class UICharacterCustomizerWithSlots : UISimpleCustomizer
{
    public RigGraphic? skeletonGraphic;
    public List<AttachmentData> slotsOnStart = [];
    public List<CharacterCustomizeData> items = [];

    /// <summary>
    /// Holds only the latest state: a second ApplySkins before the skeleton is ready replaces the
    /// first.
    /// </summary>
    [NotCopied] private CharacterCustomizationState? _deferred;
    [NotCopied] private bool _startDeferred;

    private bool HasSkeleton => skeletonGraphic?.Player.IsReady == true;

    public override void ApplySkins(CharacterCustomizationState state)
    {
        if (HasSkeleton)
            SetSkins(state);
        else
            _deferred = state;
    }

    /// <summary>Takes off every skin that the state does not wear, then puts on what it wears.</summary>
    public void SetSkins(CharacterCustomizationState state)
    {
        var worn = state.GetAppliedSkins().Select(entry => entry.Key).ToHashSet();
        // Has to come before the worn skins go on: an unworn item may share a slot with a worn
        // one, and resetting that slot afterwards would wipe the worn picture.
        foreach (var item in items.Where(item => !worn.Contains(item.skinName)))
        {
            foreach (var attachment in item.attachments)
                Attach(attachment.slot, StartOf(attachment.slot));
            SetObjects(item, false);
        }

        base.ApplySkins(state);
    }

    public override void ChangeSkin(CharacterCustomizationShopItemType slot, string key)
    {
        base.ChangeSkin(slot, key);
        // An empty key takes nothing off; the slot keeps what it shows.
        if (key == "")
            return;

        // Slots already covered by the worn item, which makes the order of items irrelevant. If
        // worn A and unworn B share a slot and A comes first, B finds the slot here and leaves it
        // alone; if B comes first, it resets the slot and A then covers it.
        var set = new HashSet<string>();
        foreach (var item in items.Where(item => item.itemType == slot))
        {
            var isWorn = item.skinName == key;
            foreach (var attachment in item.attachments)
            {
                if (isWorn)
                {
                    Attach(attachment.slot, attachment.attachment);
                    set.Add(attachment.slot);
                }
                else if (!set.Contains(attachment.slot))
                    Attach(attachment.slot, StartOf(attachment.slot));
            }

            SetObjects(item, isWorn);
        }
    }

    protected override void OnFirstFrame()
    {
        if (HasSkeleton)
            PutOnStartSlots();
        else
            _startDeferred = true;
    }

    protected override void OnLateFrame()
    {
        if (!HasSkeleton)
            return;

        // The start pictures go on before the deferred state, or they would cover the garments it
        // puts on.
        if (_startDeferred)
        {
            _startDeferred = false;
            PutOnStartSlots();
        }

        if (_deferred is { } state)
        {
            _deferred = null;
            SetSkins(state);
        }
    }

    private void PutOnStartSlots()
    {
        foreach (var attachment in slotsOnStart)
            Attach(attachment.slot, attachment.attachment);
    }

    /// <summary>What a bone shows when no garment covers it: its picture on start, else nothing.</summary>
    private string StartOf(string slot) => slotsOnStart.Find(attachment => attachment.slot == slot)?.attachment ?? "";

    /// <summary>Puts a picture on a bone; without one, the bone shows nothing.</summary>
    private void Attach(string slot, string attachment)
    {
        var sprite = attachment == "" ? null : Art.Find(attachment);
        skeletonGraphic?.Player.Attach(slot, sprite);
        // A name for which no sprite is found ends like an empty one: the slot is hidden.
        skeletonGraphic?.Player.Show(slot, sprite == null ? false : null);
    }

    private static void SetObjects(CharacterCustomizeData item, bool isShown)
    {
        foreach (var shown in item.objects.Where(shown => shown != null))
            shown.SetActive(isShown);
    }
}
