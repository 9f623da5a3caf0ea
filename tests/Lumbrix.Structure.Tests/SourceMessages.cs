using Lumbrix.Engine;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Lumbrix.Structure.Tests;

/// <summary>A message the source sends by name: to an object (Target) or to the sender's own object (Target null).</summary>
public sealed record MessageSend(string? Target, string Operation, MessageArgKind? Argument, string Where)
{
    public override string ToString() => $"{Target ?? "(own object)"} {Operation} at {Where}";
}

/// <summary>
/// Finds the game's named-object messages in its source: `SendMessage(target, operation, …)`,
/// `Messages.Send(target, operation, …)`, a game object's `SendMessage(operation, …)` and a clip's
/// `AddEvent(time, operation, …)`, where the names are literals or string constants.
/// </summary>
public static class SourceMessages
{
    public static IReadOnlyList<MessageSend> Scan(string folder)
    {
        var trees = Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            .Select(f => (File: Path.GetRelativePath(folder, f), Tree: CSharpSyntaxTree.ParseText(File.ReadAllText(f))))
            .ToList();
        var constants = Constants(trees.Select(t => t.Tree));
        var sends = new List<MessageSend>();
        foreach (var (file, tree) in trees)
            foreach (var call in tree.GetRoot().DescendantNodes().OfType<InvocationExpressionSyntax>())
                if (Read(call, constants, file) is { } send) sends.Add(send);
        return sends;
    }

    private static MessageSend? Read(InvocationExpressionSyntax call, Constants constants, string file)
    {
        var args = call.ArgumentList.Arguments;
        string? method = call.Expression switch
        {
            IdentifierNameSyntax id => id.Identifier.Text,
            MemberAccessExpressionSyntax m => m.Name.Identifier.Text,
            _ => null,
        };
        string owner = call.Expression is MemberAccessExpressionSyntax access ? access.Expression.ToString() : "";
        string where = $"{file}:{call.GetLocation().GetLineSpan().StartLinePosition.Line + 1}";
        var type = call.FirstAncestorOrSelf<TypeDeclarationSyntax>()?.Identifier.Text ?? "";

        if (method == "AddEvent" && args.Count >= 2 && constants.Value(args[1].Expression, type) is { } clipOperation)
            return new MessageSend(null, clipOperation, Kind(args, 2), where);
        if (method is not ("SendMessage" or "Send")) return null;
        if (method == "Send" && owner != "Messages") return null;

        // Two names first: a send to a named object. One name first, on a game object: its own object.
        if (args.Count >= 2 && constants.Value(args[0].Expression, type) is { } target
            && constants.Value(args[1].Expression, type) is { } operation)
            return new MessageSend(target, operation, Kind(args, 2), where);
        if (method == "SendMessage" && owner.Length > 0 && args.Count >= 1
            && constants.Value(args[0].Expression, type) is { } own && (args.Count == 1 || constants.Value(args[1].Expression, type) == null))
            return new MessageSend(null, own, Kind(args, 1), where);
        return null;
    }

    /// <summary>The argument's kind when it is written as a literal; None when there is no argument; null when unknown.</summary>
    private static MessageArgKind? Kind(SeparatedSyntaxList<ArgumentSyntax> args, int index)
    {
        if (args.Count <= index) return MessageArgKind.None;
        return args[index].Expression switch
        {
            LiteralExpressionSyntax l when l.IsKind(SyntaxKind.StringLiteralExpression) => MessageArgKind.String,
            LiteralExpressionSyntax l when l.Token.Value is int => MessageArgKind.Int,
            LiteralExpressionSyntax l when l.Token.Value is float => MessageArgKind.Float,
            PrefixUnaryExpressionSyntax { Operand: LiteralExpressionSyntax l } when l.Token.Value is int => MessageArgKind.Int,
            _ => null,
        };
    }

    private static Constants Constants(IEnumerable<SyntaxTree> trees)
    {
        var table = new Constants();
        var pending = new List<(string Type, string Name, ExpressionSyntax Value)>();
        foreach (var tree in trees)
            foreach (var field in tree.GetRoot().DescendantNodes().OfType<FieldDeclarationSyntax>())
            {
                if (!field.Modifiers.Any(SyntaxKind.ConstKeyword)) continue;
                string type = field.FirstAncestorOrSelf<TypeDeclarationSyntax>()?.Identifier.Text ?? "";
                foreach (var v in field.Declaration.Variables)
                    if (v.Initializer != null) pending.Add((type, v.Identifier.Text, v.Initializer.Value));
            }
        // Constants may be defined by other constants: settle them in rounds.
        for (bool progress = true; progress;)
        {
            progress = false;
            foreach (var (type, name, value) in pending)
                if (!table.Has(type, name) && table.Value(value, type) is { } text)
                {
                    table.Add(type, name, text);
                    progress = true;
                }
        }
        return table;
    }
}

/// <summary>String constants by declaring type and name.</summary>
public sealed class Constants
{
    private readonly Dictionary<(string Type, string Name), string> values = new();

    public bool Has(string type, string name) => values.ContainsKey((type, name));

    public void Add(string type, string name, string value) => values[(type, name)] = value;

    /// <summary>The text of a literal, of a constant of the same type by name, or of Type.Name.</summary>
    public string? Value(ExpressionSyntax e, string inType) => e switch
    {
        LiteralExpressionSyntax l when l.IsKind(SyntaxKind.StringLiteralExpression) => l.Token.ValueText,
        IdentifierNameSyntax id => values.GetValueOrDefault((inType, id.Identifier.Text)),
        MemberAccessExpressionSyntax { Expression: IdentifierNameSyntax t } m => values.GetValueOrDefault((t.Identifier.Text, m.Name.Identifier.Text)),
        MemberAccessExpressionSyntax { Expression: MemberAccessExpressionSyntax q } m => values.GetValueOrDefault((q.Name.Identifier.Text, m.Name.Identifier.Text)),
        _ => null,
    };
}

/// <summary>The sends that wait for a receiver a later issue brings: "Target Operation # issue N: why" per line.</summary>
public static class AwaitedMessages
{
    public const string OwnObject = "-";

    public static Dictionary<(string? Target, string Operation), string> Load(string path)
    {
        var list = new Dictionary<(string?, string), string>();
        foreach (var raw in File.ReadAllLines(path))
        {
            string line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            int hash = line.IndexOf('#', StringComparison.Ordinal);
            Assert.True(hash > 0, $"AwaitedMessages.txt: \"{line}\" names no issue");
            var names = line[..hash].Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            Assert.True(names.Length == 2, $"AwaitedMessages.txt: \"{line}\" is not \"Target Operation # why\"");
            string reason = line[(hash + 1)..].Trim();
            Assert.Matches(@"issue \d+", reason);
            list[(names[0] == OwnObject ? null : names[0], names[1])] = reason;
        }
        return list;
    }
}
