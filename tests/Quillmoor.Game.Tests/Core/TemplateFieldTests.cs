using System.Reflection;

namespace Quillmoor.Game.Tests.Core;

/// <summary>
/// A component's field that is declared non-null is either given by the templates that hold the component, every one of them, or
/// left to the component's wake and its owner: a template that forgets what the others give builds a component that fails later.
/// </summary>
public sealed class TemplateFieldTests : GameFixture
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Fact]
    public void A_non_null_field_that_one_template_gives_every_template_of_its_component_gives()
    {
        var game = typeof(GameController).Assembly;
        Templates.Scan(game);
        var nullability = new NullabilityInfoContext();
        var given = new Dictionary<FieldInfo, (List<string> By, List<string> NotBy)>();
        foreach (var template in Templates.All.ToArray())
        {
            foreach (var component in template.Prototype.GetAllInChildren<Component>(includeInactive: true))
            {
                for (var type = component.GetType(); type is not null && type.Assembly == game; type = type.BaseType)
                {
                    // What is not copied is each copy's own, made in its wake.
                    foreach (var field in type.GetFields(Declared).Where(field =>
                        !field.FieldType.IsValueType && !field.Name.StartsWith('<') && !field.IsDefined(typeof(NotCopiedAttribute))))
                    {
                        if (nullability.Create(field).WriteState != NullabilityState.NotNull)
                            continue;
                        var (by, notBy) = given.TryGetValue(field, out var lists) ? lists : given[field] = ([], []);
                        (field.GetValue(component) is null ? notBy : by).Add(template.Path);
                    }
                }
            }
        }

        var forgotten = given.Where(entry => entry.Value.By.Count > 0 && entry.Value.NotBy.Count > 0)
            .Select(entry => $"{entry.Key.DeclaringType!.Name}.{entry.Key.Name}: given by {entry.Value.By[0]}, not by {string.Join(", ", entry.Value.NotBy)}")
            .ToList();
        Assert.True(given.Count > 500, $"Only {given.Count} fields were looked at.");
        Assert.True(forgotten.Count == 0, string.Join("\n", forgotten));
    }
}
