namespace Quillmoor.Match3.Pieces;

// The bees: they come out to their places as the hive fills, and when it breaks fly off to the chips they clear.
public sealed partial class BeehiveFull
{
    /// <summary>Up to three bees, each to a chip of the colour that broke the hive, or else of the most common colour.</summary>
    public void SendBees(Chip? trigger)
    {
        var field = FieldAssistant.main;
        if (field == null)
            return;
        var targets = trigger != null ? field.GetOneColorChipSlots(trigger.id) : [];
        if (targets.Count == 0)
            targets = GetAutoTargetSlots();
        if (targets.Count == 0)
            return;

        var drawn = new List<Slot>();
        var pool = targets.Distinct().ToList();
        while (drawn.Count < MaxBees && pool.Count > 0)
        {
            var pick = GameRandom.Range(0, pool.Count);
            drawn.Add(pool[pick]);
            pool.RemoveAt(pick);
        }

        for (var k = 0; k < _bees.Count; k++)
        {
            var bee = _bees[k];
            if (k >= drawn.Count)
            {
                bee.SceneObject.SetActive(false);
                continue;
            }

            bee.SceneObject.SetActive(true);
            bee.Player.Play(WingsClip, loops: true);
            StartBeeFlight(bee, k, drawn[k]);
        }
    }

    public List<Slot> GetAutoTargetSlots()
    {
        var group = FieldAssistant.main.OrNull()?.GetMostCountSimpleChipsGroup();
        return group == null ? [] : [.. group.Select(berry => berry.GetChip()?.GetSlot).OfType<Slot>()];
    }

    /// <summary>Bees come out of the hive's door to their places as the hive fills.</summary>
    public void UpdateBees()
    {
        for (var k = 0; k < _maxMatchesCount && k < _bees.Count; k++)
        {
            var bee = _bees[k].SceneObject;
            if (k >= _nearMatchesCount)
            {
                bee.SetActive(false);
                continue;
            }

            if (bee.IsActiveSelf)
                continue;
            bee.Transform.LocalPosition = _beeAppearFrom?.LocalPosition ?? Vector3.Zero;
            _beeAppearanceSet.Apply(bee.Transform, new LocalTweenSet.Args { TargetPos = _beeHomes[k], IsLocalMove = true });
            bee.SetActive(true);
            _bees[k].Player.Play(WingsClip, loops: true);
        }
    }

    private void StartBeeFlight(RigView bee, int k, Slot target)
    {
        var beeObject = bee.SceneObject;
        var home = _beeHomes[k];
        beeObject.Transform.SetParent(FieldAssistant.main.OrNull()?.Transform, keepWorldPlacement: true);
        var flight = _beeFlySet.Apply(beeObject.Transform, new LocalTweenSet.Args { TargetPos = target.Transform.Position });
        SessionAssistant.AnimateForSeconds(flight.FullDuration);
        flight.Then(() =>
        {
            beeObject.SetActive(false);
            if (_beesRoot != null && !_beesRoot.SceneObject.IsDestroyed)
            {
                beeObject.Transform.SetParent(_beesRoot, keepWorldPlacement: false);
                beeObject.Transform.LocalPosition = home;
            }

            target.ProcessMatch(near: true);
        });
    }
}
