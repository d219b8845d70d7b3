namespace Quillmoor.Events;

/// <summary>The levels of an event's line as points along a path, each showing whether it is played, current, locked or a check point.</summary>
public sealed class UILevelPoints : Component
{
    public UILevelPointStateElement? pointElement;
    public List<Vector2> points = [];

    [NonSerialized] public List<UILevelPointStateElement> pointElements = [];
    [NonSerialized] private int currentLevel;
    [NonSerialized] private List<int> checkPoints = [];
    [NonSerialized] private CheckPointLevelEventPart? checkPointLevelPart;

    public void Init(CheckPointLevelEventPart part)
    {
        checkPointLevelPart = part;
        checkPoints = part.checkPoints;
        CreateElements();
    }

    public void CreateElements()
    {
        if (pointElement == null)
            return;

        for (var i = 0; i < points.Count; i++)
        {
            var element = pointElement.Copy(Transform);
            element.SceneObject.SetActive(true);
            element.Init(i + 1);
            element.Transform.LocalPosition = new Vector3(points[i].X, points[i].Y, 0);
            element.Transform.LocalScale = Vector3.One;
            pointElements.Add(element);
        }
    }

    /// <summary>A level is a check point when the next one is listed, since a check point is where the player returns to.</summary>
    public void UpdateElements()
    {
        if (checkPointLevelPart is not { } part)
            return;

        currentLevel = GameController.Instance.GetMatch3Level(part.match3Data.key, part.match3Data.type);
        for (var i = 0; i < pointElements.Count; i++)
        {
            var level = i + 1;
            var checkPoint = checkPoints.Contains(level + 1);
            pointElements[i].ChangeState(level == currentLevel
                ? checkPoint || currentLevel == 1 ? UILevelPointStateElement.State.ActiveCheckPoint : UILevelPointStateElement.State.Active
                : level > currentLevel ? UILevelPointStateElement.State.Locked
                : checkPoint ? UILevelPointStateElement.State.CheckPoint : UILevelPointStateElement.State.Unlocked);
        }
    }

    /// <summary>Takes the points from the transforms below this one, in order; a tool for laying the path out.</summary>
    public void FillPoints()
    {
        points.Clear();
        foreach (var child in SceneObject.GetAllInChildren<Transform>(includeInactive: true).Where(child => child != Transform))
            points.Add(new Vector2(child.LocalPosition.X, child.LocalPosition.Y));
    }
}
