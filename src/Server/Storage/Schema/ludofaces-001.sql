-- The avatar that each player of the Ludo app's tournament shows, so that the leaderboard shows a player as they show
-- themselves. One row a player, replaced by each change.
CREATE TABLE ludoTourFaces (
    userID TEXT PRIMARY KEY,
    picid TEXT NOT NULL
);
