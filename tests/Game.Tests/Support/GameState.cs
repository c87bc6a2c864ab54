using System.Reflection;
using Architecture;
using TalvenorEngine;

namespace Game.Tests.Support;

/// <summary>Forgets the game's process-wide state between test worlds: every plain singleton, the game object's statics, the string table.</summary>
public static class GameState
{
    private static readonly MethodInfo[] SingletonResets = typeof(GameBootstrap).Assembly.GetTypes()
        .Select(SingletonBase)
        .Where(b => b is not null)
        .Distinct()
        .Select(b => b!.GetMethod("ResetForTests", BindingFlags.Static | BindingFlags.NonPublic)!)
        .ToArray();

    public static void Reset()
    {
        foreach (var reset in SingletonResets) reset.Invoke(null, null);
        TalvenorEngine.Game.ResetForTests();
        TalvenorEngine.Gameplay.ResetForTests();
        LevelLaunch.ResetForTests();
        TalvenorEngine.Dialogues.DialogueLaunch.ResetForTests();
        TalvenorEngine.Minigames.MinigameLaunch.ResetForTests();
        RewardsLaunch.ResetForTests();
        Localizator.ResetForTests();
        Player.LockSaves = false;
    }

    private static Type? SingletonBase(Type type)
    {
        if (type.IsAbstract || type.ContainsGenericParameters) return null;
        for (var b = type.BaseType; b is not null; b = b.BaseType)
        {
            if (b.IsGenericType && b.GetGenericTypeDefinition() == typeof(SingletonInstance<>)) return b;
        }
        return null;
    }
}
