using System.Numerics;
using Jitter2.Dynamics;
using JWorld = Jitter2.World;

namespace Rubble.Engine.Physics;

/// <summary>
/// The running world's physics on Jitter2: created by the first collider or rigid body, stepped once per
/// fixed step with the current <see cref="Time.fixedDeltaTime"/>. A step applies what changed since the
/// last one (new colliders, moved transforms, forces), simulates, writes dynamic poses back and then
/// delivers contacts and triggers.
/// </summary>
internal sealed partial class PhysicsWorld : EngineSystem
{
    // One past a doubling: the tree then holds 16,384 boxes, a 10,000-block tower and its debris, before growing again.
    internal const int ReservedBoxes = 8_193;

    // Waking the solver's worker threads costs more than a light step (0.2 ms against 0.05 while a tower
    // is built): a world with few bodies awake steps on this thread.
    private const int ThreadedFrom = 32;

    private readonly Action<Arbiter> _onBegin;
    private readonly Action<Arbiter> _onEnd;
    private readonly TriggerTracker _triggers = new();
    private readonly PhysicsEvents _events = new();
    private float _stepLength;
    private int _iterations = 6;

    public PhysicsWorld()
    {
        Native = PhysicsWarmUp.Take();
        Native.Gravity = Physics.gravity;
        Native.SolverIterations = (_iterations, 4);
        Native.DynamicTree.Filter = PairFilter.TreeFilter;
        Native.BroadPhaseFilter = new PairFilter(_triggers);
        _onBegin = OnBeginCollide;
        _onEnd = OnEndCollide;
        Queries = new PhysicsQueries(this);
        Statics = new StaticHosts(Native);
    }

    internal JWorld Native { get; }

    internal PhysicsQueries Queries { get; }

    internal StaticHosts Statics { get; }

    internal SharedBoxes Boxes { get; } = new();

    /// <summary>The physics of the running world, made on first use.</summary>
    public static PhysicsWorld Get() => World.Current.GetOrAddSystem<PhysicsWorld>();

    /// <summary>The physics of the running world, or null while nothing physical exists.</summary>
    public static PhysicsWorld? Find() => World.Current.GetSystem<PhysicsWorld>();

    public override SystemRole Role => SystemRole.Physics;

    public override void FixedStep(float deltaTime)
    {
        if (deltaTime != _stepLength)
        {
            _stepLength = deltaTime;
            foreach (var rb in _bodies)
                rb.StepLengthChanged();
        }
        Flush(deltaTime);
        Statics.RemoveRetired();
        foreach (var rb in _forceQueue)
            rb.ApplyForces(deltaTime);
        _forceQueue.Clear();
        BeforeStepInterpolation();

        Native.Step(deltaTime, multiThread: Native.RigidBodies.ActiveCount > ThreadedFrom);

        foreach (var rb in _driven)
            rb.FinishKinematicDrive();
        _driven.Clear();
        foreach (var body in Native.RigidBodies.Active)
            if (body.MotionType == MotionType.Dynamic && body.Tag is Rigidbody rb)
                rb.WriteBack();
        AfterStepInterpolation();
        _triggers.AfterStep(_events);
        _events.Dispatch();
    }

    public override void AfterPhysics() => Interpolate();

    /// <summary>
    /// Colliders that joined this frame get their bodies now rather than at the next step: a structure
    /// built 180 blocks a frame then pays for its blocks every frame instead of in a lump every few frames.
    /// </summary>
    public override void EndOfFrame() => RegisterPending();

    public override void Shutdown()
    {
        if (!Native.IsDisposed)
            Native.Dispose();
    }

    /// <summary>A body was put somewhere new between steps: queries must find it there at once.</summary>
    internal void Moved(Jitter2.Dynamics.RigidBody body)
    {
        foreach (var shape in body.Shapes)
        {
            shape.UpdateWorldBoundingBox(0f);
            Native.DynamicTree.Update(shape);
        }
    }

    /// <summary>Bodies on either layer wake up, so a changed layer rule reaches sleeping ones too.</summary>
    internal void WakeLayers(int layer1, int layer2)
    {
        foreach (var rb in _bodies)
        {
            var layer = rb.gameObject.layer;
            if (layer == layer1 || layer == layer2 || rb.HasColliderOnLayer(layer1) || rb.HasColliderOnLayer(layer2))
            {
                rb.WakeUp();
                DropForbiddenContacts(rb.NativeBody!);
            }
        }
    }

    internal void SetGravity(Vector3 gravity) => Native.Gravity = gravity;

    /// <summary>The solver runs the largest iteration count any body asked for.</summary>
    internal void RequestIterations(int iterations)
    {
        if (iterations <= _iterations)
            return;
        _iterations = iterations;
        Native.SolverIterations = (iterations, 4);
    }
}
