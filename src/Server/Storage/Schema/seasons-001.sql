CREATE TABLE sessions (
    id       TEXT PRIMARY KEY,
    userID   TEXT NOT NULL,
    game     TEXT NOT NULL, -- a game id, or an event game's score id
    openedAt TEXT NOT NULL
);

CREATE TABLE results (
    userID    TEXT NOT NULL,
    sessionID TEXT,             -- null when the match had none
    teamID    INTEGER NOT NULL,
    gameID    INTEGER NOT NULL,
    day       INTEGER NOT NULL, -- yyyyMMdd
    season    INTEGER NOT NULL, -- yyyyMM
    won       INTEGER NOT NULL,
    playedAt  TEXT NOT NULL,
    UNIQUE (userID, sessionID)
);
CREATE INDEX resultsByDay ON results (day, gameID);
CREATE INDEX resultsBySeason ON results (season, gameID);

-- The days and seasons whose prizes have gone out.
CREATE TABLE settledPeriods (period INTEGER PRIMARY KEY);
