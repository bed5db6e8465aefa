/*
 * Resolves a finished tap in three tries, each reached only if the one before found no object
 * whose OnClicked answered true: a thin ray, a sphere swept along it, then the floor, where the
 * cook is sent.
 */
namespace Game.Kitchen;

// A tap goes to what it hits, else to what it nearly hits, else to the floor.
public sealed partial class TouchInputDetector
{
    private const float NearMissRadius = 0.5f;

    /// <summary>
    /// Both casts write here, so the first cast's hits must be read before the second runs. At most
    /// five hits per cast are weighed.
    /// </summary>
    private readonly RayHit[] _interactableHits = new RayHit[5];

    private void ExecuteClick(Camera camera, Vector2 screenPoint)
    {
        Ray ray = camera.ScreenPointToRay(screenPoint);
        int interactable = Layers.Mask(KitchenLayers.Interactable);
        IClickableObject? candidate = null;
        float best = float.MaxValue;

        Consider(Physics.Raycast(ray, _interactableHits, camera.Far, interactable), onlyClickable: true);
        if (candidate?.OnClicked() == true)
            return;

        Consider(Physics.SphereCast(ray, NearMissRadius, _interactableHits, camera.Far, interactable), onlyClickable: false);
        if (candidate?.OnClicked() == true)
            return;

        if (Physics.Raycast(ray, out RayHit floor, camera.Far, Layers.Mask(KitchenLayers.Floor)))
            playerMovement.TapToMove(floor.Point);

        // The best distance outlives the first pass: after a refusal at distance 8, a sphere hit
        // at 7.6 takes over but one at 8.2 does not.
        void Consider(int count, bool onlyClickable)
        {
            foreach (RayHit hit in _interactableHits.AsSpan(0, count))
            {
                if (hit.Distance < best && hit.Collider.GetInParents<IClickableObject>() is { } found
                    && (!onlyClickable || found.IsClickable()))
                {
                    (candidate, best) = (found, hit.Distance);
                }
            }
        }
    }
}
