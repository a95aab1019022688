/*
 * Checks two rules on the assemblies in Windowless by reflection alone: which libraries they
 * reference, and whether their static fields can be reassigned. No game is started, so neither
 * test depends on the other or on their order.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ostrel.Tests;

public sealed class ArchitectureTests
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] Windowless = [typeof(App).Assembly, typeof(GameBoot).Assembly, typeof(GameContent).Assembly];

    [Fact]
    public void OnlyTheDesktopKnowsTheWindowAndDrawingLibraries() => Assert.DoesNotContain(
        Windowless.SelectMany(assembly => assembly.GetReferencedAssemblies()),
        library => library.Name!.Contains("Raylib") || library.Name.Contains("Skia"));

    // Such a field would carry one game's state into the next. Use App.Local<T>() or AppStatic<T> instead.
    [Fact]
    public void NoStaticFieldCanBeReassignedOutsideTheApplicationItself()
    {
        // The compiler-generated filter looks at the type, not the field, so the backing field of
        // a settable static property is still caught. Readonly and const fields pass.
        var offenders = Windowless.SelectMany(assembly => assembly.GetTypes())
            .Where(type => type != typeof(App) && type.DeclaringType != typeof(App) && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsInitOnly && !field.IsLiteral)
            .Select(field => $"{field.DeclaringType}.{field.Name}");

        // Joined one to a line, the offenders are compared as a whole list instead of stopping at
        // the first.
        Assert.Equal("", string.Join('\n', offenders));
    }
}
