using System.Diagnostics.CodeAnalysis;
using IronCup.Protocol;

namespace IronCup.Services;

/// <summary>
/// One player's connection to the backend. After a login it sends that login's ticket with every call.
/// </summary>
public interface IBackendClient
{
    /// <summary>Makes one of the calls of the <see cref="Api"/>. Failure is a reply, never an exception.</summary>
    Task<Reply<TReply>> Send<TRequest, TReply>(Route<TRequest, TReply> route, TRequest request)
        where TReply : class;
}

/// <summary>Either the answer to a call or its error.</summary>
public sealed record Reply<T>(T? Value, BackendError? Error)
    where T : class
{
    [MemberNotNullWhen(true, nameof(Value))]
    [MemberNotNullWhen(false, nameof(Error))]
    public bool Succeeded => Value is not null;
}
