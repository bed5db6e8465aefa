/*
 * Turns a recipe's steps into the foods of the diagram, each with a row, a column and a view. Raw
 * ingredients come first, in column 0, and are then sorted; only after that are the prepared foods
 * added, since their rows are averages of their inputs' rows. Everything goes through Add into
 * _stepsData, which the later passes read to place the boxes.
 */
namespace Game.Screens;

// The foods of the diagram and their rows.
public sealed partial class RecipeVisualizerView
{
    private const int RowsPerIngredient = 2;

    private void InstantiateRawIngredients(RecipeConfigDTO recipe)
    {
        foreach ((int index, string id) in recipe.NeededIngredients.Index())
        {
            int row = index * RowsPerIngredient;
            // The last step is left out because its result is the dish. An ingredient gets an item
            // for each other step that takes it alone, and none if there is no such step.
            foreach (RecipeStepConfigDTO step in recipe.Steps.SkipLast(1).Reverse())
            {
                if (step.Ingredients is [var only] && only == id)
                    Add(new RecipeStepData(step, id, step.StepTypeEnum, 1, step.Result, step.Automatic, row, column: 0));
            }
        }
    }

    // Ingredients that meet early come to lie side by side, so that no arrow crosses their box.
    private void SortRawIngredientsByEarlyUsage(RecipeConfigDTO recipe)
    {
        // Reads the list while it is being sorted, which is harmless: the key depends on which
        // foods are in it, not on their order.
        int Key(RecipeStepData item) => GetIngredientFirstCombinedUse(recipe, item.IngredientId, _stepsData);

        // A selection sort that swaps rows along with places, so the item at index i always ends
        // up with the row that belonged to that index.
        for (int i = 0; i < _stepsData.Count - 1; i++)
        {
            (RecipeStepData here, RecipeStepData earliest) = (_stepsData[i], _stepsData.Skip(i).MinBy(Key)!);
            // The index has to be looked up before slot i is overwritten below.
            _stepsData[_stepsData.IndexOf(earliest)] = here;
            _stepsData[i] = earliest;
            (here.Row, earliest.Row) = (earliest.Row, here.Row);
        }
    }

    /// <summary>The steps until an ingredient meets another, by the longest chain among those that meet there.</summary>
    private static int GetIngredientFirstCombinedUse(RecipeConfigDTO recipe, string id, List<RecipeStepData> raw)
    {
        // Say A is taken, fried and mixed, and B is taken and mixed. The mix is third in A's chain
        // and second in B's, so both get 3 and sort together. Chains without the meeting add 0,
        // and a food that meets nothing gets its chain's length.
        List<RecipeStepConfigDTO> chain = ChainOf(recipe, id);
        if (chain.Find(step => step.Ingredients.Count > 1) is not { } meeting)
            return chain.Count;
        return raw.Max(item => ChainOf(recipe, item.IngredientId).IndexOf(meeting) + 1);
    }

    /// <summary>The steps that a food goes through on its way into the dish.</summary>
    private static List<RecipeStepConfigDTO> ChainOf(RecipeConfigDTO recipe, string id)
    {
        List<RecipeStepConfigDTO> chain = [];
        // The Contains check ends the walk if a step leads back to one already passed, which would
        // otherwise loop forever.
        while (StepTaking(recipe.Steps, id) is { } step && !chain.Contains(step))
        {
            chain.Add(step);
            id = step.Result;
        }

        return chain;
    }

    private static RecipeStepConfigDTO? StepTaking(List<RecipeStepConfigDTO> steps, string id) =>
        steps.Find(step => step.Ingredients.Contains(id));

    // The last step's result, the dish, is no part of the diagram.
    private void InstantiateIngredientSteps(RecipeConfigDTO recipe)
    {
        // A copy, so that removing steps leaves the recipe intact.
        List<RecipeStepConfigDTO> waiting = [.. recipe.Steps];
        // Steps may be listed in any order: each round takes the first whose inputs all exist. The
        // dish's step stays at the end of the list, and every round removes one step, so the loop
        // ends.
        while (waiting.SkipLast(1).FirstOrDefault(HasAllInputs) is { } step)
        {
            List<RecipeStepData> inputs = InputsOf(step);
            RecipeStepConfigDTO? next = StepTaking(waiting, step.Result);
            // Inputs at rows 0 and 2 and columns 0 and 1 give row 1, column 2. Rows divide as
            // whole numbers, so 0 and 1 give 0.
            Add(new RecipeStepData(
                step, step.Result, inputs.Sum(input => input.IngredientsMerged), next?.Result ?? "", next?.Automatic ?? false,
                row: inputs.Sum(input => input.Row) / inputs.Count, column: inputs.Max(input => input.Column) + 1));
            waiting.Remove(step);
        }
    }

    /// <summary>
    /// Turning away steps without ingredients also keeps the row average from dividing by zero.
    /// </summary>
    private bool HasAllInputs(RecipeStepConfigDTO step) =>
        step.Ingredients.Count > 0 && InputsOf(step).Count == step.Ingredients.Count;

    private List<RecipeStepData> InputsOf(RecipeStepConfigDTO step) =>
        [.. _stepsData.Where(item => step.Ingredients.Contains(item.IngredientId)).Take(step.Ingredients.Count)];

    private void Add(RecipeStepData item)
    {
        // The view is assigned before the item is listed, so whatever is in _stepsData has one for
        // the boxes to take.
        item.AssignView(InstantiateStep(item.IngredientId, item.ResultIngredientId), item.IngredientsMerged);
        _stepsData.Add(item);
    }

    private RecipeVisualizerStepView InstantiateStep(string ingredientId, string resultIngredientId)
    {
        RecipeVisualizerStepView view = _stepTemplate.Instantiate(_stepsContainer.Rect);
        string spriteId = _gameConfigService.GameConfig.Gamedata.GetIngredientSpriteRefById(ingredientId);
        view.Init(ingredientId, resultIngredientId, spriteId);
        return view;
    }
}
