/*
 * Checks the static EventManager: whom it notifies, in which order, and how a request passes along
 * a chain until one handler acts. Since the registry is shared, Register notes each handler it
 * adds and Dispose takes them out again after each test. Handler has only the general interface
 * and Asking also answers try-again requests, which lets the tests see who is left out. Two
 * further tests cover a single ResponsibilityQueue and the sorting of task logics.
 */
namespace Quillmoor.Game.Tests.Match3.Rules;

public sealed class EventManagerTests : IDisposable
{
    private readonly List<Handler> _registered = [];

    public void Dispose() => EventManager.RemoveHandlers(_registered);

    [Fact]
    public void NotifiesByInterfaceInRegistrationOrder()
    {
        var (a, b, c) = (Register(new Asking("A")), Register(new Handler("B")), Register(new Asking("C")));
        var reached = new List<string>();

        // B stands between the two but lacks the interface, so it is passed over without
        // disturbing the order.
        EventManager.Notify<ITryAgainHandler>(handler => reached.Add(((Handler)handler).Name));
        EventManager.NotifyFirst<ITryAgainHandler>(handler => reached.Add("first " + ((Handler)handler).Name));
        EventManager.NotifyLast<ITryAgainHandler>(handler => reached.Add("last " + ((Handler)handler).Name));

        Assert.Equal(["A", "C", "first A", "last C"], reached);
        _ = (a, b, c);
    }

    /// <summary>
    /// Descending asks the last registered first. With both able, C acts; with C unable, the
    /// request goes on to A; ascending starts at A; and with neither able nobody acts.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, "C")]
    [InlineData(true, true, false, "A")]
    [InlineData(false, true, true, "A")]
    [InlineData(true, false, false, "")]
    public void PassesARequestAlongTheChainUntilOneActs(bool descending, bool aCan, bool cCan, string acting)
    {
        Register(new Asking("A", aCan));
        Register(new Handler("B"));
        Register(new Asking("C", cCan));
        var acted = "";

        // Names are appended, so a second handler acting on the same request would show up as
        // "CA".
        EventManager.NotifyResponsibilityQueue<Asking>(handler => handler.CanShow(), handler => acted += handler.Name, descending);

        Assert.Equal(acting, acted);
    }

    [Fact]
    public void ALinkWithoutAnActionIsSkipped()
    {
        var acted = new List<string>();
        var chain = new ResponsibilityQueue();
        // Its condition holds but it has no action, so the chain goes on to the next link instead
        // of ending here.
        chain.Add(new ResponsibilityHandler(() => true, null));
        chain.Add(new ResponsibilityHandler(() => true, () => acted.Add("second")));

        chain.Handle();

        Assert.Equal(["second"], acted);
    }

    [Fact]
    public void RefusesASecondRegistrationAndKeepsTheFirst()
    {
        var a = Register(new Asking("A"));
        var count = 0;

        // Calls the manager directly, because Register would also note the handler for removal.
        var error = Assert.Throws<InvalidOperationException>(() => EventManager.AddHandler(a));
        EventManager.Notify<Asking>(_ => count++);

        // The message gives the type's name, Asking, and not the handler's own name, A.
        Assert.Equal("Handler Asking already exist!", error.Message);
        Assert.Equal(1, count);
    }

    [Fact]
    public void TaskLogicsSortByPriorityAndTheStandardOneOpensTheFailWindowsLast()
    {
        var logics = new List<IMatch3TaskLogic> { new Prioritised(70), new StandardTaskLogic(), new Prioritised(10) };

        logics.Sort();

        // Sort without a comparer uses the logics' own comparison, lowest Prior first. The 50 is
        // that of StandardTaskLogic.
        Assert.Equal([10, 50, 70], logics.Select(logic => logic.Prior));
    }

    private T Register<T>(T handler) where T : Handler
    {
        EventManager.AddHandler(handler);
        _registered.Add(handler);
        return handler;
    }

    private class Handler(string name) : IEventHandler
    {
        public string Name { get; } = name;
    }

    private sealed class Asking(string name, bool canShow = true) : Handler(name), ITryAgainHandler
    {
        public bool CanShow() => canShow;

        public void Exit(Action? tryAgainAction, Action? exitAction) => tryAgainAction?.Invoke();
    }

    private sealed class Prioritised : Match3TaskLogic
    {
        public Prioritised(int prior) => Prior = prior;
    }
}
