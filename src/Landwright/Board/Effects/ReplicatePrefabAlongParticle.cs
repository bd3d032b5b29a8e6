/*
 * Makes one hidden copy for each particle the emitter may hold, then after every update lays copy
 * i on particle i and hides the copies beyond the live count. The pool is sized once, at the
 * start, so a later rise in MaxParticles adds no copies.
 */
namespace Landwright.Board;

/// <summary>Puts a copy of an object on each live particle of the emitter on its node.</summary>
public sealed class ReplicatePrefabAlongParticle : Component
{
    public required Template prefab;

    ParticleEmitter emitter = null!;
    Node[] pool = [];

    protected override void OnStart()
    {
        emitter = Node.Require<ParticleEmitter>();
        pool = [.. Enumerable.Range(0, emitter.MaxParticles).Select(_ => prefab.Instantiate(Node, active: false))];
    }

    protected override void AfterUpdate()
    {
        var particles = emitter.Particles;
        for (var i = 0; i < pool.Length; i++)
        {
            pool[i].SetActive(i < particles.Length);
            if (i < particles.Length)
                Follow(pool[i], particles[i]);
        }
    }

    void Follow(Node copy, in Particle particle)
    {
        var place = new Vector3(particle.Position, 0);
        // The copies are children of this node, so a position in the world must first be turned
        // into the node's own space.
        copy.LocalPosition = emitter.InWorldSpace ? Node.ToLocal(place) : place;
        copy.LocalEuler = new(0, 0, particle.Angle);
        copy.LocalScale = new(particle.Size);
    }
}
