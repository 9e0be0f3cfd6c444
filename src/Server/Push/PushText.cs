/*
 * Holds the fixed push messages, of which PushNotifier sends one language.
 */
namespace IronCup.Server;

/// <summary>A push message in both languages, with '*' where the opponent's name goes.</summary>
internal sealed record PushText(string English, string French)
{
    /// <summary>
    /// Has no '*', so Notify's empty default opponent leaves it unchanged.
    /// </summary>
    public static readonly PushText Registered = new("Notifications are on.", "Les notifications sont activées.");
    /// <summary>
    /// For Ann it reads "Ann has played. Your turn!"; the no-break space keeps the French "!"
    /// beside its word.
    /// </summary>
    public static readonly PushText YourTurn = new("* has played. Your turn!", "* a joué. À toi\u00A0!");
    public static readonly PushText GameOver = new("Your game against * is over.", "Ton match contre * est terminé.");
    public static readonly PushText NudgeToPlay = new("* is waiting for your turn.", "* attend que tu joues.");
    public static readonly PushText NudgeToAccept = new("* is waiting for your answer.", "* attend ta réponse.");
}
