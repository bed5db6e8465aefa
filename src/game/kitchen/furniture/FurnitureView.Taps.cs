/*
 * The global dispatcher's show and hide events open and close this station's tooltip, and
 * _isClickable follows it. A tap is not acted on at once: OnClicked raises an event that carries
 * OnClickedCallback, and the tap is answered only when the receiver calls that back. The callback
 * then closes the tooltips of other stations before this one plays its own response.
 */
namespace Game.Kitchen;

// Inviting the player, and answering the tap.
public sealed partial class FurnitureView
{
    private bool _isClickable;
    private bool _showingTooltip;

    public bool IsClickable() => _isClickable;

    public bool OnClicked()
    {
        if (!_isClickable)
            return false;
        _eventDispatcher?.Raise(new FurnitureTappedEvent { furnitureView = this, callback = OnClickedCallback });
        return true;
    }

    private void OnClickedCallback()
    {
        _eventDispatcher?.Raise(new HideFurnitureTooltipEvent { furnitureId = FurnitureUniqueId });
        OnFurnitureTappedCallback();
    }

    private void OnFurnitureTappedCallback()
    {
        _interactionTooltip.Tapped();
        if (State == FurnitureState.MIXING_INGREDIENTS)
            _mixingIngredientsView.Tapped();
    }

    private void OnShowTooltip(ShowFurnitureTooltipEvent ev)
    {
        // An id of -1 addresses every station that serves the action type; any other id must be
        // this station's own.
        if ((ev.furnitureId == -1 || ev.furnitureId == FurnitureUniqueId) && Serves(ev.actionType))
            ShowInteractionTooltip(ev.ingredientId, ev.stepCurrentState);
    }

    private void OnHideTooltip(HideFurnitureTooltipEvent ev)
    {
        // The id names the station to spare: a tapped station raises this with its own id and so
        // keeps its tooltip.
        if (State is FurnitureState.EMPTY or FurnitureState.MIXING_INGREDIENTS && ev.furnitureId != FurnitureUniqueId)
            HideInteractionTooltip();
    }

    private void ShowInteractionTooltip(string ingredientId, StepCurrentState? step)
    {
        // A mix takes only the ingredients of the step that began it.
        if (!IsFree && !(State == FurnitureState.MIXING_INGREDIENTS && step == _currentStep))
        {
            HideInteractionTooltip();
            return;
        }
        _currentStep = step;
        _interactionTooltip.Show(ingredientId, step);
        _showingTooltip = _isClickable = true;
    }

    private void HideInteractionTooltip()
    {
        // A mix counts as complete when its step misses nothing, or when no step is set, and its
        // tooltip then stays.
        bool isMixComplete = State == FurnitureState.MIXING_INGREDIENTS && _currentStep?.FirstMissingIngredient() is null;
        if (_showingTooltip && State is not (FurnitureState.COOKING or FurnitureState.COOKING_END) && !isMixComplete)
            CloseTooltip();
    }

    private void CloseTooltip()
    {
        _interactionTooltip.Hide();
        _showingTooltip = _isClickable = false;
    }
}
