namespace Quillmoor.Characters;

// The A* search. Comparisons are strict everywhere, so that of equally short routes the same one is always taken.
public sealed partial class WaypointPathfinder
{
    /// <summary>Under this squared distance an exact end is the end node itself, and adds no point of its own.</summary>
    private const float SamePointSquared = 1e-4f;

    /// <summary>Fills the path with the nodes from near the start to near the end, and reserves the end unless told to ignore reservations.</summary>
    public bool TryFindPath(Vector3 start, Vector3 end, List<IWaypoint> path, bool ignoreLock)
    {
        EnsureInit();
        path.Clear();
        startNode = FindClosestNode(start);
        endNode = FindClosestNode(end);
        if (startNode is null || endNode is null)
            return false;

        Map[startNode.ID].locked = false;
        if (!ignoreLock && Map[endNode.ID].locked)
            return false;

        Array.Clear(openList);
        Array.Clear(closedList);
        sortedOpenList.Clear();
        openList[startNode.ID] = startNode;
        BHInsertNode(new NodeSearch(startNode.ID, 0));

        while (true)
        {
            if (sortedOpenList.Count == 0)
                return false;

            var id = BHGetLowest();
            currentNode = openList[id]!;
            closedList[currentNode.ID] = currentNode;
            openList[id] = null;
            if (currentNode.ID == endNode.ID)
                break;
            NeighbourCheck();
        }

        for (var node = currentNode; node is not null; node = node.parent)
            path.Add(Map[node.ID]);
        path.Reverse();
        if (SearchMethod == WaypointMethod.ExactPosition)
            TrimExactEnd(path, end);

        if (path.Count >= 2 && Vector3.Distance(path[1].position, start) < Vector3.Distance(path[0].position, path[1].position))
            path.RemoveAt(0);
        if (!ignoreLock)
            Map[endNode.ID].locked = true;
        return true;
    }

    private void NeighbourCheck()
    {
        var current = currentNode!;
        foreach (var neighbour in current.neighbors)
        {
            if (closedList[neighbour.ID] is not null)
                continue;

            var g = current.G + Vector3.Distance(current.position, neighbour.position);
            if (openList[neighbour.ID] is { } open)
            {
                if (g < open.G)
                {
                    open.parent = current;
                    open.G = g;
                    open.F = open.G + open.H;
                    BHSortNode(neighbour.ID, open.F);
                }

                continue;
            }

            var added = new WaypointListNode(neighbour.position, neighbour.ID, neighbour.neighbors) { parent = current };
            added.H = Vector3.Distance(endNode!.position, neighbour.position);
            added.G = g;
            added.F = added.G + added.H;
            openList[neighbour.ID] = added;
            BHInsertNode(new NodeSearch(neighbour.ID, added.F));
        }
    }

    // An exact search ends where it was asked to, on a free point past the end node; the end node gives way when the point lies
    // nearer the node before it than the end node does, so that the walker does not go past the point and come back.
    private static void TrimExactEnd(List<IWaypoint> path, Vector3 end)
    {
        if (Vector3.DistanceSquared(path[^1].position, end) < SamePointSquared)
            return;

        path.Add(new Waypoint(end));
        if (path.Count >= 3 && Vector3.Distance(path[^1].position, path[^3].position) < Vector3.Distance(path[^3].position, path[^2].position))
            path.RemoveAt(path.Count - 2);
    }

    private void BHInsertNode(NodeSearch entry)
    {
        sortedOpenList.Add(entry);
        var i = sortedOpenList.Count - 1;
        openList[entry.id]!.sortedIndex = i;
        SiftUp(i);
    }

    private int BHGetLowest()
    {
        var heap = sortedOpenList;
        var lowest = heap[0].id;
        if (heap.Count == 1)
        {
            heap.RemoveAt(0);
            return lowest;
        }

        heap[0] = heap[^1];
        heap.RemoveAt(heap.Count - 1);
        var i = 0;
        while (true)
        {
            MarkIndex(i);
            var child = 2 * i + 1;
            if (child + 1 < heap.Count && heap[child + 1].Fv < heap[child].Fv)
                child++;
            if (child >= heap.Count || !(heap[i].Fv > heap[child].Fv))
                break;

            (heap[i], heap[child]) = (heap[child], heap[i]);
            MarkIndex(i);
            i = child;
        }

        return lowest;
    }

    private void BHSortNode(int id, float f)
    {
        var i = openList[id]!.sortedIndex;
        var entry = sortedOpenList[i];
        entry.Fv = f;
        sortedOpenList[i] = entry;
        if (SiftUp(i) == 0)
            MarkIndex(0);
    }

    /// <returns>Where the entry came to rest.</returns>
    private int SiftUp(int i)
    {
        var heap = sortedOpenList;
        while (i > 0)
        {
            var parentIndex = (i - 1) / 2;
            if (!(heap[i].Fv < heap[parentIndex].Fv))
                break;

            (heap[i], heap[parentIndex]) = (heap[parentIndex], heap[i]);
            MarkIndex(i);
            MarkIndex(parentIndex);
            i = parentIndex;
        }

        return i;
    }

    private void MarkIndex(int i)
    {
        if (i < sortedOpenList.Count && openList[sortedOpenList[i].id] is { } node)
            node.sortedIndex = i;
    }
}
