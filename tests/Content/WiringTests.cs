/*
 * Checks by reflection that references are set and that the item names in demands exist. Unset
 * lists the fields that are null although declared non-nullable, and serves both the opened scenes
 * and the templates. AuthoredData walks from the components through lists and records, so that a
 * demand nested deep in the data is compared with the known item names as well.
 */
using System.Collections;
using System.Reflection;

namespace Fernhallow.Tests;

/// <summary>Checks by machine what the compiler cannot: that scenes and templates are wired to things that exist.</summary>
public class WiringTests : Sandbox
{
    /// <summary>
    /// Caches what it reads and must not be used from several threads at once; xUnit runs the tests
    /// of one class in turn.
    /// </summary>
    private static readonly NullabilityInfoContext Nullability = new();

    public static TheoryData<string> Scenes => [.. SceneCatalog.All.Select(plan => plan.Name)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EveryRequiredReferenceOfASceneIsSet(string scene)
    {
        Scene.Open(scene);
        Frames(3);
        Assert.Empty(Unset(Scene.FindAll<Component>(includeInactive: true)));
    }

    [Fact]
    public void EveryRequiredReferenceOfATemplateIsSet() =>
        Assert.Empty(Unset(TemplateCatalog.All.SelectMany(template => template.GetAllInChildren<Component>(includeInactive: true))));

    [Fact]
    public void EveryDemandOnTheIslandNamesAnItemThatExists()
    {
        var components = IslandAndTemplates();
        var known = components.OfType<ResourceItem>().Select(item => item.resourceName).ToHashSet();
        var data = AuthoredData(components).ToList();
        var demanded = data.OfType<ResourceDemand>().Select(demand => demand.resourceName)
            .Concat(data.OfType<ResourceInfo>().Select(info => info.resourceName))
            .ToHashSet();

        // Without this, a walk that found no demands would pass the next check with nothing
        // compared.
        Assert.NotEmpty(demanded);
        Assert.Empty(demanded.Except(known));
    }

    private static List<Component> IslandAndTemplates() =>
    [
        .. TemplateCatalog.All.Append(SceneCatalog.All.First(plan => plan.Name == "island").Author())
            .SelectMany(tree => tree.GetAllInChildren<Component>(includeInactive: true)),
    ];

    /// <summary>A component that has yet to be created or started may still mean to find a reference for itself.</summary>
    private static List<string> Unset(IEnumerable<Component> components) =>
    [
        .. components
            .Where(component => component.HasStarted || !SetsItselfUp(component.GetType()))
            .SelectMany(component => AuthoredFields.Of(component.GetType())
                .Where(field => field.GetValue(component) is null && Nullability.Create(field).ReadState == NullabilityState.NotNull)
                .Select(field => $"{component.Object.Path}: {component.GetType().Name}.{field.Name}"))
            .Distinct(),
    ];

    /// <summary>
    /// Unset skips components of such types until they have started; after that, a null left in a
    /// required field is reported like any other.
    /// </summary>
    private static bool SetsItselfUp(Type type) => StepLists.Overrides(type, "OnCreate") || StepLists.Overrides(type, "OnStart");

    /// <summary>The records, lists and assets that the components hold, to any depth.</summary>
    private static IEnumerable<object> AuthoredData(IEnumerable<Component> components)
    {
        // Compares by reference: two records with equal contents are both visited, while a cycle
        // ends at the object already seen.
        var seen = new HashSet<object>(components, ReferenceEqualityComparer.Instance);
        var pending = new Stack<object>(seen);
        while (pending.TryPop(out object? holder))
        {
            yield return holder;
            var held = holder is IEnumerable items
                ? items.Cast<object?>()
                : AuthoredFields.Of(holder.GetType()).Select(field => field.GetValue(holder));
            foreach (object? value in held)
            {
                // Null is no data, as its assembly comes out null; strings and plain numbers
                // belong to another assembly and are no lists, so the walk stops at them.
                bool isData = value is IList || value?.GetType().Assembly == typeof(ResourceDemand).Assembly;
                if (isData && seen.Add(value!))
                    pending.Push(value!);
            }
        }
    }
}
