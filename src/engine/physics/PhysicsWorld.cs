using Jitter2;
using Jitter2.Dynamics;

namespace Halvorine.Engine.Physics;

/// <summary>Holds the colliders and steps whatever moves by itself. <see cref="Probe"/> asks it questions.</summary>
public sealed class PhysicsWorld : IDisposable
{
    /// <summary>Joints twitch under shorter steps, so slow motion blends between whole ones.</summary>
    const float SolverStep = 1f / 60;

    /// <summary>More contacts than a brawl's ragdolls make at once.</summary>
    const int ReservedContacts = 512;

    /// <summary>More islands than a brawl's limbs make, which may all fall asleep in the same step.</summary>
    const int ReservedIslands = 512;

    /// <summary>More colliders than a limb was seen to touch at once, which is four.</summary>
    const int LimbContacts = 7;

    readonly List<Body> stepping = [];
    World? solver;
    int reservedBodies;
    float unsolvedSeconds;

    public PhysicsWorld() => Instance = this;

    public static PhysicsWorld Instance { get; private set; } = null!;

    public static Vector3 Gravity => new(0, -15, 0);

    internal ColliderIndex Colliders { get; } = new();

    internal List<Body> Bodies { get; } = [];

    internal List<JointedBody> Tumbling { get; } = [];

    internal List<TriggerVisits> Visitors { get; } = [];

    internal World Solver =>
        solver ??= Reserve(
            new World
            {
                Gravity = Gravity,
                SubstepCount = 2,
                SolverIterations = (4, 2),
                SolveMode = SolveMode.Deterministic,
            }
        );

    /// <summary>
    /// Makes room for the bodies and colliders of a pool's hidden node, so that showing it deep into a fight grows no
    /// list. The room is kept on top of whatever a level brings.
    /// </summary>
    public void MakeRoom(Node hidden)
    {
        foreach (var collider in hidden.FindAll<Collider>(includeInactive: true))
            Colliders.MakeRoom(collider.Node.Layer);
        reservedBodies += hidden.FindAll<Body>(includeInactive: true).Count;
        ReserveBodies(0);
    }

    /// <summary>Advances by one frame of scaled time.</summary>
    public void Step(float seconds)
    {
        if (seconds <= 0)
            return;

        StepBodies(seconds);
        StepJoints(seconds);
        for (var i = 0; i < Visitors.Count; i++)
            Visitors[i].Update();
    }

    public void Dispose() => solver?.Dispose();

    internal void Add(Body body)
    {
        ReserveBodies(1);
        Bodies.Add(body);
    }

    /// <summary>
    /// Makes room for the contacts of limbs just made, which are awake for one step. Each limb keeps a list of its own,
    /// which the solver makes at its first contact and grows when it touches more at once, perhaps deep into a fight:
    /// made now, no fight has to.
    /// </summary>
    internal void MakeRoomForContacts(IReadOnlyList<RigidBody> limbs)
    {
        // The step that takes the contacts in would move whatever tumbles; such limbs make their lists as they land.
        if (Tumbling.Count == 0)
            TakeInContacts(Solver, limbs, LimbContacts);
    }

    // The solver keeps the contacts that it is done with for the next ones, but makes each of them the first time
    // that so many touch at once, and grows its list of islands that fall asleep the first time that so many do:
    // made now, with the solver, a fight never has to. Each still body is an island, awake for one step after it is
    // made.
    static World Reserve(World world)
    {
        var body = world.CreateRigidBody();
        var still = new RigidBody[ReservedIslands];
        for (var i = 0; i < still.Length; i++)
            (still[i] = world.CreateRigidBody()).MotionType = MotionType.Static;
        TakeInContacts(world, [body], ReservedContacts);
        world.Step(SolverStep, multiThread: false);
        foreach (var each in still)
            world.Remove(each);
        world.Remove(body);
        return world;
    }

    // A step takes contacts in, as it takes in those that begin during a fight, so that the lists that hold them,
    // the solver's and each body's, grow now.
    static void TakeInContacts(World world, IReadOnlyList<RigidBody> bodies, int each)
    {
        var contacts = new Arbiter[bodies.Count * each];
        for (var i = 0; i < contacts.Length; i++)
        {
            var body = bodies[i / each];
            world.GetOrCreateArbiter(
                ulong.MaxValue - (ulong)(i % each),
                body.RigidBodyId,
                world.NullBody,
                body,
                out contacts[i]
            );
        }
        world.Step(SolverStep, multiThread: false);
        foreach (var contact in contacts)
            world.Remove(contact);
    }

    void ReserveBodies(int more)
    {
        Bodies.EnsureCapacity(Bodies.Count + more + reservedBodies);
        stepping.EnsureCapacity(Bodies.Capacity);
    }

    // A copy, because a body's handler may launch others or put them away.
    void StepBodies(float seconds)
    {
        stepping.Clear();
        stepping.AddRange(Bodies);
        foreach (var body in stepping)
        {
            if (body.IsRunning)
                body.Step(seconds);
        }
    }

    void StepJoints(float seconds)
    {
        if (Tumbling.Count == 0)
            return;

        for (unsolvedSeconds += seconds; unsolvedSeconds > 0; unsolvedSeconds -= SolverStep)
        {
            foreach (var body in Tumbling)
                body.PrepareStep(SolverStep);
            Solver.Step(SolverStep, multiThread: false);
        }
        foreach (var body in Tumbling)
            body.PoseBones(1 + unsolvedSeconds / SolverStep);
    }
}
