/*
 * Walks the dependency graph depth first: a service joins the list only after the walk has gone
 * through its dependencies, and one already listed is passed over. If A needs B and B needs C, the
 * result is C, B, A. The path holds the services whose dependencies are still being walked, so
 * meeting one of them again means a cycle.
 */
namespace Qorvel.Core;

/// <summary>Orders the registered services so that each comes after the services it depends on.</summary>
internal sealed class BootOrder
{
    /// <summary>Attribution starts before everything it does not need itself, so that it sees the launch.</summary>
    private const string FirstService = "Qorvel.Analytics.AdjustProvider";

    private readonly List<ServiceWrapper> _ordered = [];
    private readonly List<ServiceWrapper> _path = [];

    public static List<ServiceWrapper> Of(ServicesManager registry)
    {
        var order = new BootOrder();
        if (registry.Find(FirstService) is { } first)
        {
            order.Append(registry, first);
        }

        foreach (var wrapper in registry.Services)
        {
            order.Append(registry, wrapper);
        }

        return order._ordered;
    }

    public static Type[] DependenciesOf(ServiceWrapper wrapper) =>
        (wrapper.instance as IServiceWithDependencies)?.GetDependencyClasses() ?? [];

    public static void ReportMissing(Type dependency, ServiceWrapper dependent) => QorLog.Error(
        $"Service warning: Could not find the type {dependency} in the services map " +
        $"and it's a dependency of {dependent.type}...");

    private void Append(ServicesManager registry, ServiceWrapper wrapper)
    {
        if (_ordered.Contains(wrapper))
        {
            return;
        }

        if (_path.Contains(wrapper))
        {
            // The path may lead into the cycle from outside: for X, A, B and then A again, X is
            // skipped and the line reads A -> B -> A.
            var cycle = _path.SkipWhile(step => step != wrapper).Append(wrapper).Select(step => step.type);
            QorLog.Error($"Service error: These services depend on each other : {string.Join(" -> ", cycle)}");
            return;
        }

        _path.Add(wrapper);
        foreach (var type in DependenciesOf(wrapper))
        {
            if (registry.Find(type) is { } dependency)
            {
                Append(registry, dependency);
            }
            else
            {
                // The dependent keeps its place in the order; the run refuses it when its turn
                // comes.
                ReportMissing(type, wrapper);
            }
        }

        _path.Remove(wrapper);
        _ordered.Add(wrapper);
    }
}
