/*
 * Answers the controller's score and recipe-finished events with effects, sounds and a cheer.
 */
namespace Game.Cooks;

// Floating scores: every change of the player's, and any cook's finishing bonus.
public sealed partial class CharacterView
{
    private void ShowCookingScoreFX(int score, bool perfect, Vector3 position)
    {
        if (!IsRealPlayer || _recipeManager.HasFinished)
            return;
        // A loss appears at the position given, a gain above the cook itself.
        _fxService.SpawnScore(score, perfect, score < 0 ? position : Transform.Position).HandleBackgroundException();
        // A perfect result has its sound even at score 0; other results need a gain.
        if (perfect || score > 0)
            (perfect ? Sounds.Perfect : Sounds.Score).Play();
    }

    private void ShowFinalScoreFX(int position, int bonusScore)
    {
        TurnTo(-Vector3.UnitZ);
        _animationController.Cheer();
        if (bonusScore > 0)
            _fxService.SpawnBonusScore(IsRealPlayer, position, bonusScore, Transform.Position).HandleBackgroundException();
    }
}
