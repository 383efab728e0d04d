/*
 * Base of the physics tests: a game and a page for each test, with helpers to build things in
 * world units and step the physics. Thing and Floor turn world units into the page's own; Steps
 * runs frames until a StepCounter on the page has seen enough physics steps. Listener records
 * messages in the order they come. Dispose fails a test whose game gathered errors.
 */
namespace Plinkaroo.Tests;

/// <summary>A game with a screen canvas, on which 82.05 units make one world unit.</summary>
public abstract class PhysicsRig : IDisposable
{
    protected const float Unit = 2560 / 31.2f;

    protected readonly Game game = new();
    /// <summary>
    /// Initializers run from top to bottom, so the game exists before its canvas is made.
    /// </summary>
    protected readonly Node page = Canvas.CreateScreen("page");

    public void Dispose()
    {
        game.Dispose();
        Assert.Empty(game.Errors);
    }

    protected static void Near(Vector2 expected, Vector2 actual, float within = 0.03f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"expected {expected}, found {actual}");

    /// <summary>A rectangle on the page, placed and sized in world units.</summary>
    protected Node Thing(string name, float x = 0, float y = 0, float width = 1, float height = 1) =>
        page.Child(name).At(x * Unit, y * Unit).Sized(width * Unit, height * Unit);

    /// <summary>A floor whose top is at height 0.</summary>
    protected Node Floor() => Thing("floor", 0, -0.5f, 40).BoxCollider();

    protected void Steps(int count = 1)
    {
        var clock = page.GetOrAdd<StepCounter>();
        // Counts from where the clock stands, since the counter stays on the page between calls.
        int end = clock.Count + count;
        game.RunUntil(() => clock.Count >= end, 100);
    }

    protected sealed class Listener : Component
    {
        public readonly List<string> Heard = [];
        public Action<Collider>? Entered;
        public Collision FirstHit;
        public int Stays;

        protected internal override void OnTriggerEnter(Collider other)
        {
            Heard.Add($"enter {other.Node.Name}");
            // Called after the note is made, so an exit caused by the handler comes later in the
            // list.
            Entered?.Invoke(other);
        }

        protected internal override void OnTriggerStay(Collider other) => Stays++;

        protected internal override void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Node.Name}");

        protected internal override void OnCollisionEnter(Collision hit)
        {
            // Kept only if nothing at all was heard before, trigger messages included.
            FirstHit = Heard.Count == 0 ? hit : FirstHit;
            Heard.Add($"hit {hit.Node.Name}");
        }

        protected internal override void OnCollisionExit(Collision hit) => Heard.Add($"left {hit.Node.Name}");

        protected internal override void OnJointBreak(Joint joint) => Heard.Add("break");
    }

    sealed class StepCounter : Component
    {
        public int Count;

        protected override void OnFixedStep() => Count++;
    }
}
