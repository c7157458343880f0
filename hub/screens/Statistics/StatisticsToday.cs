namespace SportsGame.Hub;

/// <summary>Marks the statistics screen's page of today. It has no behaviour of its own: the handler fills both pages.</summary>
public sealed class StatisticsToday : Component;
