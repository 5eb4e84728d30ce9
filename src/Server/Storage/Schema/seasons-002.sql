-- A session takes one result or score; until then it is open.
ALTER TABLE sessions ADD COLUMN isUsed INTEGER NOT NULL DEFAULT 0;
CREATE INDEX sessionsByUser ON sessions (userID);

-- Every leaderboard asks for one day or one season and, but for the totals, one game; the player's own rows are counted
-- for the cap on results a day.
DROP INDEX resultsByDay;
DROP INDEX resultsBySeason;
CREATE INDEX resultsByDay ON results (day, gameID, userID, won, playedAt);
CREATE INDEX resultsBySeason ON results (season, gameID, userID, won, playedAt, teamID);
CREATE INDEX resultsByPlayer ON results (userID, day);
