/*
 * Shows a fixed, faded chest with nothing to refresh; its animator trigger is set in SetUp, which
 * Initialize calls just before the entry step that is left empty here.
 */
namespace Game.Screens;

/// <summary>A slot that waits for its turn to be filled.</summary>
public sealed class TreasuryEmptyState : ATreasuryState
{
    public TreasuryEmptyState() => Children =
    [
        new Panel(Tone.Navy),
        new Icon("ChestBronzeClosed") { Place = Place.Center(140f, 140f, y: 16f), Color = Palette.Faded },
        new Label("Chest slot", TextStyles.Caption with { Color = Palette.Sky }) { Place = FootLine },
    ];

    public override void UpdateStatus()
    {
    }

    protected override void SetUp() => animator.SetTrigger(EMPTY_STATE);

    protected override void TriggerEntryAnimation()
    {
    }
}
