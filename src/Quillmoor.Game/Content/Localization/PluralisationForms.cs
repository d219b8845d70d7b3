using System.Text.RegularExpressions;

namespace Quillmoor.Content;

/// <summary>
/// A language's plural forms: an expression each, written with semicolons between, that the number's text is tried against.
/// </summary>
public sealed class PluralisationForms(string forms)
{
    private readonly Regex[] _regexs = [.. forms.Split(';').Select(form => new Regex(form))];

    public string GetPluralizedKey(string key, string number) => $"{key}.pf{_regexs.TakeWhile(form => !form.IsMatch(number)).Count()}";
}
