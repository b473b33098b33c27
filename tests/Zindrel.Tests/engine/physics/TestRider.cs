namespace Zindrel.Tests;

internal sealed class TestRider : Component
{
    public const float RidingForce = 30, BoostForce = 75;

    public Body Body => Get<Body>();

    public Vector3 Position => Body.Position;

    public Vector3 Push { get; set; }

    /// <summary>The share of the horizontal velocity that is left after each step.</summary>
    public float Damping { get; set; } = 0.8f;

    /// <summary>The state at the start of every physics step.</summary>
    public List<(Vector3 Position, Vector3 Velocity)> Path { get; } = new(4096);

    /// <summary>The contact calls, as "enter Gate".</summary>
    public List<string> Contacts { get; } = [];

    public int TriggerStays { get; private set; }

    protected override void FixedUpdate()
    {
        Path.Add((Transform.Position, Body.Velocity));
        Body.Velocity *= new Vector3(Damping, 1, Damping);
        Body.AddForce(Push);
    }

    protected override void OnCollisionEnter(Collision collision) => Contacts.Add($"hit {collision.Other.Object}");

    protected override void OnTriggerEnter(Collider other) => Contacts.Add($"enter {other.Object}");

    protected override void OnTriggerStay(Collider other) => TriggerStays++;

    protected override void OnTriggerExit(Collider other) => Contacts.Add($"exit {other.Object}");
}
