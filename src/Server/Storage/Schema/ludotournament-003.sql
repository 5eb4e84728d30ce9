-- Of equal wins and matches, whoever reached the score first ranks first: the time of the last win that a row counts.
-- Rows kept before it came take the report of their latest counted win, which is when they reached their score.
ALTER TABLE ludoWeekScores ADD COLUMN reachedAt TEXT;
UPDATE ludoWeekScores SET reachedAt = (
    SELECT max(reportedAt) FROM ludoTourEntries AS won
    WHERE won.userID = ludoWeekScores.userID AND won.week = ludoWeekScores.week AND won.report = 1 AND won.counted = 1)
WHERE wins > 0;
