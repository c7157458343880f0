namespace SportsGame.Badminton;

/// <summary>The kinds of stroke. The first two are also the rows of the force table.</summary>
internal enum Shot { Long, Short, Smash }
