using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>The lists that the menu asks for, of the kinds of event that this server is not running.</summary>
internal sealed class EventListEndpoints : IEndpoints
{
    public void Map(ApiRouter routes)
    {
        object[] none = [];
        routes.Get(ApiPaths.QuizEvents, _ => new { m_quizevents = none });
    }
}
