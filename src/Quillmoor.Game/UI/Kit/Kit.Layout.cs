namespace Quillmoor.UI;

/// <summary>
/// The parts from which every window is composed; the README beside this file shows how. Each method makes one interface object
/// and returns its main component.
/// </summary>
public static partial class Kit
{
    private const float Gap = 24;
    private const float ScrollBarWidth = 20;

    /// <summary>Parts from top to bottom, centred. It is as large as they are.</summary>
    public static ColumnLayout Column(params IEnumerable<Component> parts) =>
        Make("Column", new ColumnLayout { Spacing = Gap }).Fitted().Holding(parts);

    /// <summary>Parts from left to right, centred. It is as large as they are.</summary>
    public static RowLayout Row(params IEnumerable<Component> parts) =>
        Make("Row", new RowLayout { Spacing = Gap }).Fitted().Holding(parts);

    /// <summary>Parts in equal cells, which they are sized to.</summary>
    public static GridLayout Grid(int columns, float cellWidth, float cellHeight, params IEnumerable<Component> parts)
    {
        var grid = new GridLayout { Columns = columns, CellSize = new(cellWidth, cellHeight), Spacing = new(16), AlignLastRow = true };
        return Make("Grid", grid).Fitted().Holding(parts);
    }

    /// <summary>A box in which parts lie on top of each other, centred unless they are pinned.</summary>
    public static LayoutRect Stack(float width, float height, params IEnumerable<Component> parts) =>
        Box("Stack").Sized(width, height).Holding(parts);

    /// <summary>A stack that covers its parent: a place for child windows, or parts that are shown together.</summary>
    public static LayoutRect Layer(string name, params IEnumerable<Component> parts) => Box(name).Stretched().Holding(parts);

    /// <summary>Empty room in a row or column or, pinned, a point for something to fly to.</summary>
    public static LayoutRect Space(float width = 0, float height = 0) => Box("Space").Sized(width, height);

    /// <summary>A window onto a row, which scrolls sideways, or onto a column or grid, which scrolls up and down.</summary>
    public static ScrollView Scroll(float width, float height, LayoutGroup content)
    {
        var sideways = content is RowLayout or GridLayout { Columns: 0 };
        var view = new ScrollView { Content = content.LayoutRect, Horizontal = sideways, Vertical = !sideways };
        var viewport = Layer("Viewport", content.At(sideways ? Alignment.MiddleLeft : Alignment.UpperCenter)).With(new ClipRect());
        Make("Scroll", view).With(new HitArea()).Sized(width, height).Holding(viewport);
        return sideways ? view : view.Holding(view.VerticalBar = VerticalBar(height));
    }

    /// <summary>Puts a component of the game on the part that it builds, so that it can capture pieces of it.</summary>
    public static T Part<T>(Func<T, Component> build) where T : Component, new()
    {
        var owner = new T();
        return build(owner).Named(typeof(T).Name).SceneObject.Add(owner);
    }

    /// <summary>Makes a list that fills a row, column or grid, or the one in a <see cref="Scroll"/>, with copies of an element.</summary>
    public static TList ListOf<TList, TElement, TOrigin>(Component place, TElement element)
        where TList : UIContainer<TElement, TOrigin>, new()
        where TElement : UIObject<TOrigin>
    {
        var list = new TList { elementTemplate = element.Hidden(), elementsRoot = (place as ScrollView)?.Content ?? place.LayoutRect };
        return Column(place, element).Named(typeof(TList).Name).SceneObject.Add(list);
    }

    /// <summary>An interface object with one component, for what the kit has no part for.</summary>
    public static T Make<T>(string name, T component) where T : Component => Box(name).SceneObject.Add(component);

    private static LayoutRect Box(string name) => new SceneObject(name, new LayoutRect()).LayoutRect;

    private static ScrollBar VerticalBar(float height)
    {
        var handle = Plate("ui/scroll-handle").Stretched();
        var bar = new ScrollBar { Handle = handle.LayoutRect, Direction = FillDirection.BottomToTop };
        return Make("ScrollBar", bar).With(new HitArea()).Sized(ScrollBarWidth, height).Holding(handle)
            .CenteredOn(Alignment.MiddleRight, x: ScrollBarWidth * 0.75f);
    }
}
