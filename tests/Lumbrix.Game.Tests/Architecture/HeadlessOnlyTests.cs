/*
 * Guards the headless test project against windowed dependencies in two ways: one test follows
 * assembly references outward from the test assembly, the other looks at the files in the output
 * folder, which would also reveal a library that no reference names.
 */
using System.Reflection;

namespace Lumbrix.Game.Tests.Architecture;

/// <summary>The headless tests run the game without the app, the platform or Raylib; a reference that brings them back fails here.</summary>
public class HeadlessOnlyTests
{
    private static readonly string[] Windowed = ["Lumbrix", "Lumbrix.Platform", "Raylib-cs"];

    [Fact]
    public void Nothing_the_tests_reference_leads_to_the_app_the_platform_or_Raylib()
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var next = new Queue<Assembly>([typeof(HeadlessOnlyTests).Assembly]);
        while (next.TryDequeue(out var assembly))
        {
            foreach (var name in assembly.GetReferencedAssemblies())
            {
                // Framework and test libraries are skipped, which keeps the walk small; only names
                // with these two prefixes are checked and followed.
                if (!name.Name!.StartsWith("Lumbrix", StringComparison.Ordinal) && !name.Name.StartsWith("Raylib", StringComparison.Ordinal)) continue;
                Assert.DoesNotContain(name.Name, Windowed);
                // Add returns false for a name already seen, so shared or circular references are
                // loaded once and the loop ends.
                if (seen.Add(name.Name)) next.Enqueue(Assembly.Load(name));
            }
        }
        // The exact list keeps the test from passing on an empty walk, and a new Lumbrix reference
        // has to be added here on purpose.
        Assert.Equal(["Lumbrix.Automation", "Lumbrix.Engine", "Lumbrix.Game"], seen.Order());
    }

    [Fact]
    public void The_output_folder_holds_no_windowed_assembly_and_no_native_Raylib()
    {
        var files = Directory.EnumerateFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories)
            .Select(f => Path.GetFileName(f)).ToList();

        foreach (var name in Windowed) Assert.DoesNotContain(name + ".dll", files);
        Assert.DoesNotContain(files, f => f.Contains("raylib", StringComparison.OrdinalIgnoreCase));
    }
}
