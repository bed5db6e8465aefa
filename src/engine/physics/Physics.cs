namespace Zestory.Engine;

/// <summary>What a cast met, and where the ray (or the ball's centre) was at that moment.</summary>
public readonly record struct RayHit(Collider Collider, float Distance, Vector3 Point);

/// <summary>Casts against the enabled colliders. Nothing here falls or bounces, and no cast allocates.</summary>
public static class Physics
{
    /// <summary>The nearest hit.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance, int layerMask = Layers.All)
    {
        hit = default;
        return Raycast(ray, new Span<RayHit>(ref hit), maxDistance, layerMask) > 0;
    }

    /// <summary>Fills the buffer with the nearest hits, in order, and answers their count.</summary>
    public static int Raycast(Ray ray, Span<RayHit> hits, float maxDistance, int layerMask = Layers.All) =>
        SphereCast(ray, 0f, hits, maxDistance, layerMask);

    /// <summary>As a ray cast, for a ball that travels along the ray.</summary>
    public static int SphereCast(Ray ray, float radius, Span<RayHit> hits, float maxDistance, int layerMask = Layers.All)
    {
        int count = 0;
        foreach (Collider collider in Collider.Live)
        {
            if (!Layers.Contains(layerMask, collider.SceneObject.Layer) || !collider.Cast(ray, radius, out float distance))
                continue;
            int place = count;
            while (place > 0 && hits[place - 1].Distance > distance)
                place--;
            if (distance > maxDistance || place == hits.Length)
                continue;
            count = Math.Min(count + 1, hits.Length);
            hits[place..(count - 1)].CopyTo(hits[(place + 1)..]);
            hits[place] = new RayHit(collider, distance, ray.GetPoint(distance));
        }
        return count;
    }
}
