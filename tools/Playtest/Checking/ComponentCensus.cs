/*
 * Walks component trees and records the concrete type of each component met, following templates
 * found in public properties as well as the nodes already standing. Results build up over calls to
 * Count, so ContentInspection shares one census between its games and reads Seen after the last of
 * them.
 */
using System.Reflection;

namespace LastLift.Playtest;

/// <summary>
/// Gathers the kinds of component that the game can put on the stage: those in the scenes it has been shown, and
/// those in every template that a component found there holds, built on the side and never spawned.
/// </summary>
public sealed class ComponentCensus
{
    private readonly HashSet<Type> _seen = [];
    /// <summary>
    /// Delegates are equal when method and target match, so a template handed out afresh by a
    /// getter is still recognised. This also ends the walk when a template builds a component that
    /// holds that same template.
    /// </summary>
    private readonly HashSet<Delegate> _built = [];

    public IReadOnlySet<Type> Seen => _seen;

    /// <summary>Every concrete component type of the rules.</summary>
    public static IEnumerable<Type> AllInRules() => typeof(GameManager).Assembly.GetTypes()
        .Where(type => type is { IsAbstract: false, IsGenericTypeDefinition: false } && type.IsSubclassOf(typeof(Component)));

    public void Count(Node root)
    {
        var pending = new Stack<Component>(root.AllBelow<Component>(includeInactive: true));
        while (pending.TryPop(out var component))
        {
            _seen.Add(component.GetType());
            foreach (var template in TemplatesOf(component))
            {
                foreach (var found in Build(template))
                    pending.Push(found);
            }
        }
    }

    private IEnumerable<Component> Build(Delegate template)
    {
        if (!_built.Add(template))
            return [];
        // A component result stands for its whole node, so its siblings and children are counted
        // too.
        var built = template.DynamicInvoke() switch
        {
            Node node => node,
            Component component => component.Node,
            _ => null,
        };
        return built?.AllBelow<Component>(includeInactive: true) ?? [];
    }

    private static IEnumerable<Delegate> TemplatesOf(Component component)
    {
        foreach (var property in component.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            // An indexer cannot be read without arguments; GetValue would throw.
            if (property.GetIndexParameters().Length > 0)
                continue;
            if (IsTemplate(property.PropertyType) && property.GetValue(component) is Delegate one)
                yield return one;
            else if (IsTemplateList(property.PropertyType) && property.GetValue(component) is IEnumerable<Delegate> all)
            {
                foreach (var each in all)
                    yield return each;
            }
        }
    }

    private static bool IsTemplate(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Func<>)
        && (type.GenericTypeArguments[0] == typeof(Node) || type.GenericTypeArguments[0].IsSubclassOf(typeof(Component)));

    /// <summary>
    /// A List&lt;Func&lt;Node&gt;&gt; passes: its one type argument is a template, and covariance
    /// lets a sequence of Func&lt;Node&gt; be read as one of Delegate.
    /// </summary>
    private static bool IsTemplateList(Type type) =>
        type.IsGenericType && type.GenericTypeArguments is [var element] && IsTemplate(element)
        && typeof(IEnumerable<Delegate>).IsAssignableFrom(type);
}
