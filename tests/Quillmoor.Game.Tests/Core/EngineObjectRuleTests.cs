/*
 * Compiles a small source text in memory, runs the null analyzer over it and checks which lines it
 * reports. The helper builds the compilation against the running platform's assemblies and the
 * engine, makes sure that it has no errors of its own, and returns the findings in source order,
 * on which the expected list of lines relies.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;
using Quillmoor.Analyzers;

namespace Quillmoor.Game.Tests.Core;

/// <summary>The compiler refuses a null test that a destroyed engine object passes, where a class keeps that object for all.</summary>
public sealed class EngineObjectRuleTests
{
    private const string Source = """
        using Quillmoor.Engine;
        using Quillmoor.Engine.Scenes;

        public sealed class Keeper : Component
        {
            public static Keeper? main;
            public static Keeper? Shared { get; set; }
            public static int count;
            public Keeper? mine;

            public void Use()
            {
                main?.Use();
                (main ?? this).Use();
                Shared?.Use();
                Shared ??= this;
                mine?.Use();
                if (main != null)
                    main.Use();
                main.OrNull()?.Use();
                SceneObject.Get<Keeper>()?.Use();
                count = main == null ? 0 : 1;
            }
        }
        """;

    [Fact]
    public void Only_the_operators_that_miss_a_destroyed_object_on_a_static_are_refused()
    {
        var diagnostics = Analyse(Source);

        // Roslyn counts lines from zero, hence the + 1.
        Assert.Equal([13, 14, 15, 16], diagnostics.Select(found => found.Location.GetLineSpan().StartLinePosition.Line + 1));
        Assert.All(diagnostics, found => Assert.Equal(EngineObjectNullAnalyzer.Id, found.Id));
        Assert.Contains("main.OrNull()?.", diagnostics[0].GetMessage(System.Globalization.CultureInfo.InvariantCulture));
    }

    private static List<Diagnostic> Analyse(string source)
    {
        // The runtime lists its assemblies in one string, joined by the path separator.
        var platform = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator);
        var references = platform.Append(typeof(EngineObject).Assembly.Location).Select(path => MetadataReference.CreateFromFile(path));
        var compilation = CSharpCompilation.Create("Keepers", [CSharpSyntaxTree.ParseText(source)], references,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
        // In a source that does not compile, unresolved symbols could hide findings from the
        // analyzer.
        Assert.Empty(compilation.GetDiagnostics().Where(found => found.Severity == DiagnosticSeverity.Error));

        var analysed = compilation.WithAnalyzers([new EngineObjectNullAnalyzer()]);
        return [.. analysed.GetAnalyzerDiagnosticsAsync().Result.OrderBy(found => found.Location.SourceSpan.Start)];
    }
}
