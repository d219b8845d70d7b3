/*
 * Translates a goal id into the FieldData member that holds that goal's record, for reading and
 * for writing. Each family has a pair of switches, Spawned with SetSpawned and BigToy with
 * SetBigToy, and the two of a pair must list the same ids against the same members, or a goal
 * written under an id could not be read back by it. The class holds no state: what it changes is
 * the FieldData passed in.
 */
namespace Quillmoor.Tools;

/// <summary>The level's goal records of the goal families that the multi-goal panels edit, by goal id.</summary>
public static class GoalRecords
{
    /// <summary>
    /// Null has two meanings here: the id belongs to no goal of this family, such as 56, or the
    /// goal exists but is not set in this level. The member's number is not the id: 50 is toy 1 and
    /// 70 is slice 1, but 200 is lantern 0.
    /// </summary>
    public static SpawnedPieceTask? Spawned(FieldData data, int id) => id switch
    {
        50 => data.collectToy1, 51 => data.collectToy2, 52 => data.collectToy3, 53 => data.collectToy4, 54 => data.collectToy5, 55 => data.collectToy6,
        70 => data.collectSlice1, 71 => data.collectSlice2, 72 => data.collectSlice3, 73 => data.collectSlice4,
        200 => data.collectSkyLantern0, 201 => data.collectSkyLantern1, 202 => data.collectSkyLantern2, 203 => data.collectSkyLantern3,
        204 => data.collectSkyLantern4, 205 => data.collectSkyLantern5, 206 => data.collectSkyLanternAll,
        _ => null,
    };

    /// <summary>Writes a new record of that id from its three numbers, or clears it when given none.</summary>
    public static void SetSpawned(FieldData data, int id, (int Chance, int Max, int Total)? task)
    {
        // Makes the record in the concrete type that the member needs and fills the three shared
        // numbers; the callback then sets colorId on that type. Only a null task clears the
        // member, so (0, 0, 0) still makes a record.
        T? Made<T>(Func<T, T> colour) where T : SpawnedPieceTask, new() =>
            task is { } t ? colour(new T { chance = t.Chance, max = t.Max, total = t.Total }) : null;
        // With id 71 and (20, 3, 12), collectSlice2 becomes a new record with colorId 71, chance
        // 20, max 3 and total 12. The old record is replaced, not changed, so a caller that holds
        // one from Spawned must fetch it again. An unlisted id changes nothing.
        switch (id)
        {
            case 50: data.collectToy1 = Made<CollectToy1Task>(r => { r.colorId = id; return r; }); break;
            case 51: data.collectToy2 = Made<CollectToy2Task>(r => { r.colorId = id; return r; }); break;
            case 52: data.collectToy3 = Made<CollectToy3Task>(r => { r.colorId = id; return r; }); break;
            case 53: data.collectToy4 = Made<CollectToy4Task>(r => { r.colorId = id; return r; }); break;
            case 54: data.collectToy5 = Made<CollectToy5Task>(r => { r.colorId = id; return r; }); break;
            case 55: data.collectToy6 = Made<CollectToy6Task>(r => { r.colorId = id; return r; }); break;
            case 70: data.collectSlice1 = Made<CollectSlice1Task>(r => { r.colorId = id; return r; }); break;
            case 71: data.collectSlice2 = Made<CollectSlice2Task>(r => { r.colorId = id; return r; }); break;
            case 72: data.collectSlice3 = Made<CollectSlice3Task>(r => { r.colorId = id; return r; }); break;
            case 73: data.collectSlice4 = Made<CollectSlice4Task>(r => { r.colorId = id; return r; }); break;
            case 200: data.collectSkyLantern0 = Made<CollectSkyLantern0Task>(r => { r.colorId = id; return r; }); break;
            case 201: data.collectSkyLantern1 = Made<CollectSkyLantern1Task>(r => { r.colorId = id; return r; }); break;
            case 202: data.collectSkyLantern2 = Made<CollectSkyLantern2Task>(r => { r.colorId = id; return r; }); break;
            case 203: data.collectSkyLantern3 = Made<CollectSkyLantern3Task>(r => { r.colorId = id; return r; }); break;
            case 204: data.collectSkyLantern4 = Made<CollectSkyLantern4Task>(r => { r.colorId = id; return r; }); break;
            case 205: data.collectSkyLantern5 = Made<CollectSkyLantern5Task>(r => { r.colorId = id; return r; }); break;
            case 206: data.collectSkyLanternAll = Made<CollectSkyLanternAllTask>(r => { r.colorId = id; return r; }); break;
        }
    }

    /// <summary>
    /// Ids 90 to 95 are big toys 1 to 6; null again means either an unknown id or a goal that is
    /// not set.
    /// </summary>
    public static CountTask? BigToy(FieldData data, int id) => id switch
    {
        90 => data.collectBigToy1, 91 => data.collectBigToy2, 92 => data.collectBigToy3,
        93 => data.collectBigToy4, 94 => data.collectBigToy5, 95 => data.collectBigToy6,
        _ => null,
    };

    public static void SetBigToy(FieldData data, int id, int? need)
    {
        // A null need clears the goal, while 0 still makes a record with need 0. Id 92 with need
        // 15 gives collectBigToy3 colorId 92 and need 15.
        switch (id)
        {
            // The cases of a switch share one scope, so each pattern variable needs a name of its
            // own, n1 to n6.
            case 90: data.collectBigToy1 = need is { } n1 ? new CollectBigToy1Task { colorId = id, need = n1 } : null; break;
            case 91: data.collectBigToy2 = need is { } n2 ? new CollectBigToy2Task { colorId = id, need = n2 } : null; break;
            case 92: data.collectBigToy3 = need is { } n3 ? new CollectBigToy3Task { colorId = id, need = n3 } : null; break;
            case 93: data.collectBigToy4 = need is { } n4 ? new CollectBigToy4Task { colorId = id, need = n4 } : null; break;
            case 94: data.collectBigToy5 = need is { } n5 ? new CollectBigToy5Task { colorId = id, need = n5 } : null; break;
            case 95: data.collectBigToy6 = need is { } n6 ? new CollectBigToy6Task { colorId = id, need = n6 } : null; break;
        }
    }
}
