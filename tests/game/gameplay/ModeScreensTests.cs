using System.Reflection;
using System.Reflection.Emit;

namespace Velorix.Tests;

/// <summary>The run reaches its screens only through their interface, so that it plays under any set of menus.</summary>
public class ModeScreensTests
{
    // The driver, the rider, the track and its coins, and the race, beside the modes: those that the architecture notes name.
    private static readonly Type[] RunTypes =
    [
        typeof(GameModeManager), typeof(GamePlayer), typeof(PlayerMovement), typeof(PlayerPowerups), typeof(PlayerAnimation),
        typeof(CellManager), typeof(ZNSegmentManager), typeof(GameCoinManager), typeof(RacingModeManager), typeof(RacingGhostManager),
    ];

    // The menu managers, the screens and the message boxes of the game, the play-test and the mini-games, and what derives from them.
    private static readonly Type[] Screens =
    [
        typeof(NMenuManager), typeof(RENMenuManager), typeof(MiniGameMenuManager), typeof(IMenu), typeof(REIMenu), typeof(MiniGamePanel),
        typeof(KRMsgBox), typeof(REMsgBox),
    ];

    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    [Fact]
    public void No_mode_nor_the_run_names_a_menu_manager_a_screen_or_a_message_box()
    {
        var game = typeof(GameModeBase).Assembly;
        var run = game.GetTypes()
            .Where(type => OutermostOf(type) is var outer && (typeof(GameModeBase).IsAssignableFrom(outer) || RunTypes.Contains(outer)))
            .ToArray();
        Assert.Contains(typeof(EditorMode), run);
        Assert.Contains(typeof(RacingMode), run);

        var reached = run
            .SelectMany(type => type.GetMembers(BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static |
                BindingFlags.Public | BindingFlags.NonPublic).OfType<MethodBase>())
            .SelectMany(method => TypesNamedIn(method).Where(IsScreens).Select(type => $"{method.DeclaringType}.{method.Name}: {type}"))
            .Distinct();
        Assert.Empty(reached);
    }

    private static Type OutermostOf(Type type) => type.DeclaringType is { } outer ? OutermostOf(outer) : type;

    private static bool IsScreens(Type type) => Screens.Any(screens => screens.IsAssignableFrom(type));

    // The types of the fields, methods and types that the method's code names.
    private static IEnumerable<Type> TypesNamedIn(MethodBase method)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
            yield break;
        var typeArguments = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            var value = code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at];
            var opCode = OpCodesByValue[value];
            at += opCode.Size;
            if (opCode.OperandType is OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineType or
                OperandType.InlineTok)
            {
                var member = method.Module.ResolveMember(BitConverter.ToInt32(code, at), typeArguments, methodArguments);
                if (member is Type type)
                    yield return type;
                else if (member?.DeclaringType is { } owner)
                    yield return owner;
            }

            at += OperandSize(opCode, code, at);
        }
    }

    private static int OperandSize(OpCode opCode, byte[] code, int at) => opCode.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
        _ => 4,
    };
}
