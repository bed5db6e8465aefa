/*
 * Looks up kitchens and workplaces by id, and finds the workplace that takes a kind of step.
 */
namespace Game.Config;

public sealed partial class GamedataConfigDTO
{
    private readonly IdMap<string, KitchenConfigDTO> _kitchensById = new(row => row.Id);
    private readonly IdMap<string, WorkplaceConfigDTO> _workplacesById = new(row => row.Id);

    public KitchenConfigDTO? GetKitchenById(string id) => _kitchensById.Find(Kitchens, id);

    public WorkplaceConfigDTO? GetWorkplaceById(string id) => _workplacesById.Find(Workplaces, id);

    /// <summary>
    /// The first match in list order wins; null when no workplace lists the step.
    /// </summary>
    public WorkplaceConfigDTO? GetWorkplaceByStepType(EStepType stepType) =>
        Workplaces.Find(row => row.ActionsEnum.Contains(stepType));
}
