namespace Zibo.Runtime;

/// <summary>Object templates by name, so data files can name the template they use.</summary>
public static class TemplateLibrary
{
    static readonly Dictionary<string, Template> templates = new();

    public static Template Register(Template template)
    {
        templates[template.name] = template;
        return template;
    }

    public static bool Contains(string name) => templates.ContainsKey(name);

    /// <summary>The template of that name; a missing one is an error naming it.</summary>
    public static Template Get(string name)
        => templates.TryGetValue(name, out var t) ? t : throw new KeyNotFoundException($"Missing template: {name}");

    public static IEnumerable<string> names => templates.Keys;
}
