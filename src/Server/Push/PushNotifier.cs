/*
 * Stores push tokens in the accounts table and queues messages to them, all within the write that
 * is running.
 */
namespace IronCup.Server;

/// <summary>Keeps each account's push token and writes to players in their own language.</summary>
internal sealed class PushNotifier(Database db, UserDataStore userData, IPushGateway gateway)
{
    private const int MaxTokenLength = 512;
    private const string French = "1";

    public void Register(string account, PushRegistration registration)
    {
        Refuse.Unless(registration.Token.Length is > 0 and <= MaxTokenLength, "That is not a push token.");

        db.Execute($"UPDATE accounts SET push_token = {registration.Token} WHERE id = {account}");
        // The update above is already visible to this write, so the confirmation goes to the new
        // token.
        if (registration.SendConfirmation)
            Notify(account, PushText.Registered);
    }

    public void Notify(string account, PushText text, string opponent = "")
    {
        if (db.Text($"SELECT push_token FROM accounts WHERE id = {account}") is { } token)
        {
            var message = userData.Read(account, DataKeys.Language) == French ? text.French : text.English;
            // A call that is refused or rolled back therefore pushes nothing. The language and
            // token are read now, not at sending.
            db.AfterCommit(() => gateway.Send(token, message.Replace("*", opponent)));
        }
    }
}
