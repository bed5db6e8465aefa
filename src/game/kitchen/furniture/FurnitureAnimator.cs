namespace Game.Kitchen;

/// <summary>Sets the parameters of a piece of furniture's animator.</summary>
public sealed class FurnitureAnimator(Animator animator)
{
    public void BeingUsed(bool isUsed) => animator.SetBool("BEING_USED", isUsed);

    public void Cooking(bool isCooking) => animator.SetBool("COOKING", isCooking);
}
