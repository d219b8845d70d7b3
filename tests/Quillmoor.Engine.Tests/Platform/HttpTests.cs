/*
 * Checks that Http hands an answer to its callback from a frame step and never from inside the
 * call that sends or waits. Answering stands in for the network and replies or throws at once,
 * which is the timing most likely to break that rule. Both the transport and the frame loop are
 * static, so they are set before each test and cleared after it.
 */
using System.Net;

namespace Quillmoor.Engine.Tests.Platform;

public sealed class HttpTests : IDisposable
{
    public HttpTests()
    {
        FrameLoop.Reset();
        Http.Transport = new Answering();
    }

    public void Dispose()
    {
        Http.Transport = null;
        FrameLoop.Reset();
    }

    [Theory]
    [InlineData("/ok", 200, false, "fine")]
    [InlineData("/missing", 404, false, "no such thing")]
    [InlineData("/unreachable", 0, true, "")]
    public void An_answer_arrives_in_a_later_frame_never_inside_the_sending_call(string path, int status, bool isNetworkError, string body)
    {
        var answered = new List<WebCall>();
        var call = Http.Send(new WebCall(HttpMethod.Get, "http://server" + path), answered.Add);
        // The call is finished after this, so the empty list shows that the callback waits for the
        // frame and not for the network.
        Http.WaitForCalls();
        Assert.Empty(answered);

        FrameLoop.Step();

        Assert.Same(call, Assert.Single(answered));
        // A 404 is an answer with a body and counts as an HTTP error; an unreachable server is a
        // network error with status 0 and empty text.
        Assert.Equal((status, isNetworkError, status >= 400, body), (call.StatusCode, call.IsNetworkError, call.IsHttpError, call.Text));
    }

    [Fact]
    public void A_call_sent_from_a_callback_is_answered_in_the_frame_after()
    {
        var journal = new List<string>();
        Http.Send(new WebCall(HttpMethod.Get, "http://server/ok"), _ =>
        {
            journal.Add("first");
            Http.Send(new WebCall(HttpMethod.Get, "http://server/ok"), _ => journal.Add("second"));
            // The second call is already finished while the first step is still handing out
            // answers, and yet it has to wait for the next step.
            Http.WaitForCalls();
        });
        Http.WaitForCalls();

        FrameLoop.Step();
        Assert.Equal(["first"], journal);
        FrameLoop.Step();

        Assert.Equal(["first", "second"], journal);
    }

    /// <summary>Answers at once, as a server on this computer may.</summary>
    private sealed class Answering : HttpMessageHandler
    {
        /// <summary>
        /// The last case throws directly instead of returning a failed task, so sending has to cope
        /// with that as well.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation) =>
            request.RequestUri!.AbsolutePath switch
            {
                "/ok" => Task.FromResult(Answer(HttpStatusCode.OK, "fine")),
                "/missing" => Task.FromResult(Answer(HttpStatusCode.NotFound, "no such thing")),
                _ => throw new HttpRequestException("No route to the server."),
            };

        private static HttpResponseMessage Answer(HttpStatusCode status, string body) => new(status) { Content = new StringContent(body) };
    }
}
